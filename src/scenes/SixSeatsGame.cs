using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>Puts the game together: its build list, on an engine that is ready to be launched.</summary>
public static class SixSeatsGame
{
    public const string Title = "Six Seats";

    public static Engine Create(Host host, GameSettings settings, int seed) => new(host with { Links = settings.Links }, BuildList(settings), seed);

    /// <summary>Puts a message of up to three lines of about 60 characters over everything, until the player dismisses it.</summary>
    public static void ShowNotice(Engine engine, string message) => Notice.Show(engine.Scene, message);

    /// <summary>
    /// The splash screen comes first. The pause panel's Back goes to the entry before the current one,
    /// so each kitchen follows its own level selection.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> BuildList(GameSettings settings) =>
    [
        new(SceneNames.Splash, scene => SplashScene.Build(scene, settings)),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.Map, MapScene.Build),
        .. Enum.GetValues<Restaurant>().SelectMany(ScenesOf),
    ];

    private static IEnumerable<SceneDefinition> ScenesOf(Restaurant restaurant) =>
    [
        new(SceneNames.LevelSelection(restaurant), scene => LevelSelectionScene.Build(scene, restaurant)),
        new(SceneNames.Gameplay(restaurant), scene => KitchenScene.Build(scene, restaurant)),
    ];
}
