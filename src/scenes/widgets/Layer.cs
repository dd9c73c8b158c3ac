namespace SixSeats.Scenes;

/// <summary>The sorting orders of the interface, from back to front. All lie above a held item, which reaches 401.</summary>
internal static class Layer
{
    public const int HeadUp = 410;
    public const int IntroCard = 420;
    public const int LevelEnd = 430;
    public const int Shop = 440;
    public const int Dialog = 450;
    public const int Pause = 460;
    public const int Banner = 500;
    public const int AdLoading = 510;
    public const int FullScreenAd = 520;
    public const int Consent = 530;
    public const int Notice = 540;
}
