using Orvanta;

namespace SixSeats.Scenes;

/// <summary>Everything that settings.json can set. The defaults are those the game ships with.</summary>
public sealed record GameSettings
{
    public AppLinks Links { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public ConsentSettings Consent { get; set; } = new();
}
