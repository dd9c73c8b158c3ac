/*
 * Holds the fixed particle styles that the kitchen's builders hand to their particle systems:
 * Worktop uses the flames, steam, smoke and drink streams, CustomerRow the coin burst. Some styles
 * are copies of another with a few values changed, and static fields are set from top to bottom,
 * so a base has to stay above its copies.
 */
namespace SixSeats.Scenes;

/// <summary>The kitchen's particles.</summary>
internal static class Sparks
{
    /// <summary>
    /// Rate times lifetime, 12 * 0.4, keeps about five flames alive at once.
    /// </summary>
    public static readonly ParticleStyle Flames = new("particles/flame", Lifetime: 0.4f)
    {
        Rate = 12,
        PlaceSpread = new(0.42f, 0.02f),
        Velocity = new(0, 0.3f),
        StartScale = 0.75f,
        EndScale = 0.35f,
    };

    public static readonly ParticleStyle Steam = new("particles/steam", Lifetime: 1.1f)
    {
        Rate = 4,
        PlaceSpread = new(0.25f, 0.04f),
        Velocity = new(0, 0.5f),
        VelocitySpread = new(0.1f, 0.1f),
        StartScale = 0.4f,
        EndScale = 1.1f,
        Colours = [Colour.White with { A = 0.6f }],
    };

    /// <summary>
    /// Lifetime, spread and speed come from Steam, so tuning those there changes the smoke as well.
    /// </summary>
    public static readonly ParticleStyle Smoke = Steam with
    {
        Picture = "particles/smoke",
        Rate = 7,
        EndScale = 1.4f,
        Colours = [Colour.White with { A = 0.85f }],
    };

    /// <summary>
    /// A drop falls 1.1 * 0.22, about 0.24 units, before it vanishes; lengthening either carries
    /// the stream further down, for Soda too.
    /// </summary>
    public static readonly ParticleStyle Coffee = new("particles/coffee-drop", Lifetime: 0.22f) { Rate = 45, Velocity = new(0, -1.1f) };

    public static readonly ParticleStyle Soda = Coffee with { Picture = "particles/soda-drop" };

    /// <summary>On real time, like the confetti, because the last coin wins and a win stops the clock.</summary>
    public static readonly ParticleStyle CoinBurst = new("particles/sparkle", Lifetime: 0.7f)
    {
        Burst = 16,
        Velocity = new(0, 1.3f),
        VelocitySpread = new(1.5f, 1.3f),
        Gravity = 4,
        SpinSpread = 300,
        StartScale = 1.2f,
        EndScale = 0.5f,
        InRealTime = true,
    };

    /// <summary>
    /// The burst fills the air at once and the rate keeps it filled, settling near 34 * 4.2, about
    /// 143 pieces.
    /// </summary>
    public static readonly ParticleStyle Confetti = new("particles/confetti", Lifetime: 4.2f)
    {
        Burst = 50,
        Rate = 34,
        PlaceSpread = new(5.4f, 0.1f),
        Velocity = new(0, -1.5f),
        VelocitySpread = new(0.5f, 0.7f),
        Gravity = 0.2f,
        SpinSpread = 420,
        Colours = [Colour.Hex(0xffc233), Colour.Hex(0xe5483a), Colour.Hex(0x6cc644), Colour.Hex(0x7fd0f0), Colour.Hex(0xf27ab0), Colour.Hex(0xfff3d6)],
        InRealTime = true,
    };
}
