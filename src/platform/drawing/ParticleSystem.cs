/*
 * Keeps only each particle's birth time and starting values, and works out its place, turn, size
 * and fade from its age whenever it is drawn. Play and Stop merely set state that the next Update
 * acts on: it drops expired particles, then spawns those owed. OnCreated has to run before Draw,
 * since it makes the request that the particles are drawn with.
 */
using System.Runtime.InteropServices;

namespace SixSeats.Platform;

/// <summary>Lets out small pictures that fly, fade and go. Those in the air finish their flight when it is stopped.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Visual, IUpdatable
{
    private List<Particle> particles = [];
    /// <summary>
    /// Particles due but not yet let out; the fraction left after a frame carries into the next. At
    /// Rate 50 and a delta of 0.05, 2.5 are due: two spawn and 0.5 stays.
    /// </summary>
    private float owed;

    public bool IsPlaying { get; private set; }

    public PictureRequest Request { get; private set; }

    private double Now => style.InRealTime ? Clock.RealTime : Clock.Time;

    public void Play()
    {
        IsPlaying = true;
        owed += style.Burst;
    }

    public void Stop() => IsPlaying = false;

    public void Update()
    {
        if (!IsPlaying && particles.Count == 0)
        {
            return;
        }

        // All live equally long, so the oldest are in front.
        var now = Now;
        while (particles.Count > 0 && now - particles[0].Birth >= style.Lifetime)
        {
            particles.RemoveAt(0);
        }

        if (IsPlaying)
        {
            for (owed += style.Rate * (style.InRealTime ? Clock.RealDelta : Clock.Delta); owed >= 1; owed--)
            {
                particles.Add(Spawn(now));
            }

            // With Rate 0 the system ends itself once its last particle is gone. Checking after
            // the spawn loop lets a fresh burst count.
            IsPlaying = style.Rate > 0 || particles.Count > 0;
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(Now - particle.Birth);
            var life = age / style.Lifetime;
            var place = particle.Origin + (particle.Velocity * age) - new Vector2(0, style.Gravity * age * age / 2);
            var transform = Matrix3x2.CreateScale(float.Lerp(style.StartScale, style.EndScale, life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(place);
            // Full until 60% of the lifetime, then linear down to nothing: at 0.8 it is 0.5.
            var fade = Math.Clamp(2.5f * (1 - life), 0, 1);
            list.Add(new DrawCommand(Request, Text: null, transform * toScreen, particle.Colour with { A = particle.Colour.A * fade }));
        }
    }

    protected override void OnCreated()
    {
        var picture = Engine.Host.Assets.Picture(style.Picture);
        Request = new PictureRequest(picture, picture.Size, Detail);
        // A copied component shares its source's list until this gives it one of its own.
        particles = new(capacity: style.Burst + (int)(style.Rate * style.Lifetime) + 2);
    }

    protected override void OnCopied() => (IsPlaying, owed) = (false, 0);

    private Particle Spawn(double now) => new(
        now,
        Spread(style.PlaceSpread),
        style.Velocity + Spread(style.VelocitySpread),
        Spread(style.SpinSpread),
        style.Colours[Engine.EffectsRandom.Next(style.Colours.Count)]);

    private float Spread(float most) => most * ((2 * Engine.EffectsRandom.NextSingle()) - 1);

    private Vector2 Spread(Vector2 most) => new(Spread(most.X), Spread(most.Y));

    private readonly record struct Particle(double Birth, Vector2 Origin, Vector2 Velocity, float Spin, Colour Colour);
}
