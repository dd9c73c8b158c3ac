namespace SixSeats.Shell;

/// <summary>Breathes very slightly in width.</summary>
public sealed class ArrowEffect : Component
{
    protected override void OnStart() => Owner.ScaleTo(Owner.LocalScale with { X = 0.98f }).AtSpeed(0.1f).Eased(Ease.Linear).PingPong();
}

/// <summary>Wiggles.</summary>
public sealed class ButtonEffect : Component
{
    protected override void OnStart()
    {
        Owner.Rotation += 5;
        Owner.RotateTo(-2).AtSpeed(45).Eased(Ease.Linear).PingPong();
    }
}

/// <summary>Nudges to and fro, as an arrow that points at something does.</summary>
public abstract class NudgeEffect(Vector2 reach) : Component
{
    protected override void OnStart() => Owner.MoveTo(Owner.Position + reach, 0.5f).Eased(Ease.OutSine).PingPong();
}

public sealed class DownArrowEffect() : NudgeEffect(new Vector2(0, -0.2f));

public sealed class LeftArrowEffect() : NudgeEffect(new Vector2(0.2f, 0));

/// <summary>Pulses evenly.</summary>
public sealed class PlayButtonTween : Component
{
    protected override void OnStart() => Owner.ScaleTo(new Vector2(1.06f), 0.5f).Eased(Ease.Linear).PingPong();
}

/// <summary>Turns slowly clockwise, for about twelve minutes.</summary>
public sealed class Rotation : Component
{
    protected override void OnStart()
    {
        Owner.Rotation += 5;
        Owner.RotateTo(-15000).AtSpeed(20).Eased(Ease.Linear);
    }
}

/// <summary>Pulses like jelly.</summary>
public sealed class ScaleBtnEffect : Component
{
    protected override void OnStart() => Owner.ScaleTo(Owner.LocalScale + new Vector2(0.1f), 0.5f).Eased(Ease.OutElastic).PingPong();
}
