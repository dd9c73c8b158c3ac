using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The first scene: the logo over a bar, and the place where the ads and the consent prompt begin.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene, GameSettings settings)
    {
        Advertising.Build(scene, settings);

        var screen = scene.Group("screen", 0).Showing("screens/splash");
        screen.Rays(Pixels(0, 70), 760);
        screen.Icon("ui/logo", Pixels(0, 80), 340).With(new ArrowEffect());
        screen.Twinkles((-330, 200), (310, 220), (400, 30), (-410, 10));
        screen.Label("Warming up the stoves...", Lettering.Chunky(30), Pixels(0, -180));
        screen.Add(new Loading1(screen.Bar(Pixels(0, -236), 620).Add(new Slider())));
    }
}
