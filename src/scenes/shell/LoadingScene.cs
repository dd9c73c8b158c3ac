using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The chef and his eight dishes, between the main menu and the map.</summary>
internal static class LoadingScene
{
    private const int Dishes = 8;

    public static void Build(Scene scene)
    {
        var screen = scene.Group("screen", 0).Showing("screens/splash");
        screen.Rays(Pixels(0, 70), 760);
        for (var dish = 0; dish < Dishes; dish++)
        {
            // Four to either side of the chef, on an arc that leaves room for his hat.
            var side = dish < Dishes / 2 ? -1 : 1;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-4 + (dish % (Dishes / 2) * 22)));
            screen.Icon($"orders/{dish + 1}", Pixels(side * 440 * cos, 300 * sin), 106).With(new DownArrowEffect());
        }

        screen.Picture("customers/chef", Pixels(0, 40));
        var board = screen.Picture("ui/panel", Pixels(0, -216), Pixels(760, 196));
        board.Label("Click the coins your guests leave on the counter!", Lettering.Heading(24), Pixels(0, 34));
        screen.Add(new Loading(board.Bar(Pixels(0, -20), 620).Add(new Slider())));
    }
}
