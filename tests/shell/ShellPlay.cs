using Orvanta;
using SixSeats.Ads;

namespace SixSeats.Tests;

/// <summary>Ways into the shell and the ads that many tests share.</summary>
internal static class ShellPlay
{
    /// <summary>
    /// A consenting player's launch, cut short at the main menu with the first ads loaded.
    /// <paramref name="arrange"/> runs before any ad has been asked for.
    /// </summary>
    public static Play WithAds(AdSettings? settings = null, Action<OfflineAdService>? arrange = null)
    {
        var save = new MemoryStore { [OfflineConsentService.AnswerKey] = OfflineConsentService.Accepted };
        var game = new Play(save, settings: new GameSettings { Ads = settings ?? new AdSettings() }).Launch();
        arrange?.Invoke(game.AdService());
        return game.Wait(0.5f).GoTo(SceneNames.MainMenu);
    }

    public static AdManager Ads(this Play game) => game["AdManager"].Get<AdManager>();

    public static OfflineAdService AdService(this Play game) => (OfflineAdService)game.Ads().Service;

    public static bool Shows(this Play game, string name) => game.Scene.Find(name) is not null;

    public static Play GoTo(this Play game, string scene)
    {
        game.Engine.LoadScene(scene);
        return game.Frames(1);
    }

    public static Play Reach(this Play game, string scene, float withinSeconds) => game.WaitUntil(() => game.Engine.SceneName == scene, withinSeconds);
}
