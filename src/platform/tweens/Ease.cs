namespace SixSeats.Platform;

/// <summary>Easing curves: each maps the share of a tween's time that has passed to the share of its way.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f));
}
