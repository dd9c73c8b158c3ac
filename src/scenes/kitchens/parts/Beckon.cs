namespace SixSeats.Scenes;

/// <summary>Makes a coin throb, with a glow behind it, for as long as it waits to be clicked.</summary>
internal sealed class Beckon(SceneObject glow) : Component, IUpdatable
{
    public void Update()
    {
        var waiting = Owner.Collider.Enabled;
        if (glow.Active != waiting)
        {
            glow.Active = waiting;
        }

        if (waiting)
        {
            Owner.Squash = 1 + (0.08f * MathF.Sin((float)(Clock.Time * 7 % MathF.Tau)));
        }
    }
}
