namespace SixSeats.Shell;

/// <summary>Hides and shows its object's sprite in turn, each for a random time of up to a second.</summary>
public sealed class BlinkEffect : Component
{
    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerable<Wait> Blink()
    {
        for (var shown = false; ; shown = !shown)
        {
            Owner.Sprite.Show(shown);
            var time = Engine.EffectsRandom.NextSingle();
            yield return Wait.Seconds(time);
        }
    }
}
