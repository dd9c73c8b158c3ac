using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>Keeps a stove's looks in step with it: a flickering ring while it is lit, steam over its food, smoke once that has burnt.</summary>
internal sealed class StoveLife(Stove stove, ParticleSystem flames, ParticleSystem steam, ParticleSystem smoke) : Component, IUpdatable
{
    public void Update()
    {
        var flicker = 0.85f + (0.15f * MathF.Sin((float)(Clock.Time * 13 % MathF.Tau) + stove.Hob.Number));
        Owner.Sprite.Colour = Colour.White with { A = flames.IsPlaying ? flicker : 0 };

        var food = stove.Temp is { IsDestroyed: false, Tag: not SceneObject.Untagged } ? stove.Temp : null;
        Run(steam, food is { Tag: not Tags.Burnt });
        Run(smoke, food is { Tag: Tags.Burnt });
    }

    protected override void OnStart() => Update();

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
