namespace SixSeats.Scenes;

/// <summary>Drives a shade: it swallows presses exactly while it is wanted, and fades in and out on real time.</summary>
internal sealed class FadingShade(Func<bool> wanted) : Component, IUpdatable
{
    private const float FadeTime = 0.15f;

    public void Update()
    {
        var on = Owner.Collider.Enabled = wanted();
        var darkness = Owner.Sprite.Colour.A + ((on ? 1 : -1) * Clock.RealDelta / FadeTime);
        Owner.Sprite.Colour = Colour.White with { A = Math.Clamp(darkness, 0, 1) };
    }

    protected override void OnStart() => Update();
}
