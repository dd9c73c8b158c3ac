namespace SixSeats.Shell;

/// <summary>Turns its object once about an axis, and then removes itself. A speed above 0 takes the place of the time.</summary>
public sealed class SlideEffect(float angle, float time, float speed, string axis) : Component
{
    public static bool isSlideEffectDone
    {
        get => Engine.Current.Singleton<Progress>().Done;
        private set => Engine.Current.Singleton<Progress>().Done = value;
    }

    public IEnumerable<Wait> slideEffect()
    {
        isSlideEffectDone = false;
        yield return Wait.Seconds(0.5f);

        // A flat picture turns only about z.
        var turn = Owner.RotateTo(axis == "z" ? angle : Owner.Rotation, time).Then(this, rotateDone);
        if (speed > 0)
        {
            turn.AtSpeed(speed);
        }

        yield return Wait.Seconds(time);
        Destroy();
    }

    private static void rotateDone() => isSlideEffectDone = true;

    private sealed class Progress
    {
        public bool Done { get; set; } = true;
    }
}
