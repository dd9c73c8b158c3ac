using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>
/// Keeps a stove's looks in step with it: a flickering ring while it is lit, steam over its food, smoke once that has
/// burnt. The smoke goes wherever the burnt food is taken, into the bin too, and comes home when the food is gone.
/// </summary>
internal sealed class StoveLife(Stove stove, ParticleSystem flames, ParticleSystem steam, ParticleSystem smoke) : Component, IUpdatable
{
    private SceneObject? burnt;
    private Vector2 home, rise;

    public void Update()
    {
        var flicker = 0.85f + (0.15f * MathF.Sin((float)(Clock.Time * 13 % MathF.Tau) + stove.Hob.Number));
        Owner.Sprite.Colour = Colour.White with { A = flames.IsPlaying ? flicker : 0 };

        var food = stove.Temp is { IsDestroyed: false, Tag: not SceneObject.Untagged } ? stove.Temp : null;
        Run(steam, food is { Tag: not Tags.Burnt });
        Run(smoke, food is { Tag: Tags.Burnt });
        FollowBurntFood(food);
    }

    protected override void OnStart()
    {
        home = smoke.Owner.Position;
        Update();
    }

    private void FollowBurntFood(SceneObject? food)
    {
        if (food is { Tag: Tags.Burnt } && food != burnt)
        {
            (burnt, rise) = (food, home - food.Position);
        }

        if (burnt is { IsDestroyed: false })
        {
            smoke.Owner.Position = burnt.Position + rise;
        }
        else if (burnt is not null)
        {
            (burnt, smoke.Owner.Position) = (null, home);
        }
    }

    private static void Run(ParticleSystem particles, bool wanted)
    {
        if (wanted)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }
}
