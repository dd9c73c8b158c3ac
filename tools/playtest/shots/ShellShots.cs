/*
 * Drives one run from the consent screen through the splash, an ad, the menu and the map to the
 * first level selection, then shows the other kinds of ad over it. Later pictures come from
 * separate runs, most of them on the save that FarAlong makes. Within a run each step clicks on
 * what the step before left on screen, so the order of the steps and the lengths of the waits
 * matter to every picture that follows.
 */
using Orvanta;
using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>Stages every screen and panel around the restaurants, for a screenshot of each.</summary>
public static class ShellShots
{
    /// <summary>One run is staged over and over, so take each picture before asking for the next.</summary>
    public static IEnumerable<(string Name, Play Game)> All()
    {
        var settings = new GameSettings { Ads = new AdSettings { showBanner1 = true, showMedBanner = true, showRewarded = true } };
        var game = new Play(settings: settings).Launch().Wait(0.2f);
        yield return ("consent", game);
        yield return ("splash", game.Click("ConsentAccept").Wait(6));
        yield return ("ad-app-open", game.WaitUntil(() => game.Engine.IsInterrupted));

        game.Click("AdClose").WaitUntil(() => game.Engine.SceneName == SceneNames.MainMenu);
        yield return ("menu", game.Wait(1));
        yield return ("exit-dialog", game.TapBackKey().Wait(1));

        // The exit dialog is closed first, so that the notice stands over the plain menu.
        SixSeatsGame.ShowNotice(game.Click("ExitX").Wait(1).Engine, SaveFile.Unreadable);
        yield return ("notice", game.Wait(0.1f));
        yield return ("loading", game.Click("NoticeClose").Click("Play").Wait(1.7f));
        yield return ("map-locked", game.Wait(3));
        yield return ("map-zoomed1", game.Click("Restaurant1").Wait(5.3f));
        yield return ("levels1-new", game.Wait(1));

        var ads = AdManager.instance!;
        ads.ShowInterstitial();
        // One request gives two pictures: half a second in the ad is still loading, and a second
        // later it is up.
        yield return ("ad-loading", game.Wait(0.5f));
        yield return ("ad-interstitial", game.Wait(1));

        game.Click("AdClose");
        ads.ShowRewardBasedVideo(() => { });
        yield return ("ad-rewarded", game.Wait(0.2f));

        // Each full-screen ad is closed before the next is asked for, and the last before the
        // banners, which are shown together.
        game.Click("AdClose");
        ads.ShowBanner(BannerAdType.BANNER_1, BannerAdPosition.TOP_RIGHT);
        ads.ShowBanner(BannerAdType.MEDIUM_RECTANGLE, BannerAdPosition.BOTTOM_RIGHT);
        yield return ("ad-banners", game.Wait(0.2f));

        yield return ("map-open", new Play(FarAlong()).Launch(SceneNames.Map).Wait(7.5f));
        foreach (var restaurant in Enum.GetValues<Restaurant>().Skip(1))
        {
            // A click on a restaurant leads away from the map, so each one gets a run of its own.
            // The first is skipped because the new game above has shown it.
            game = new Play(FarAlong()).Launch(SceneNames.Map).Wait(7.5f);
            yield return ($"map-zoomed{(int)restaurant}", game.Click($"Restaurant{(int)restaurant}").Wait(5.3f));
            yield return ($"levels{(int)restaurant}", game.Wait(1));
        }

        yield return ("pause", Play.Level(Restaurant.One, 1).Wait(8).Click("Paused_Menu").Wait(1.2f));
    }

    /// <summary>Every restaurant is open, with ten, seven and four levels in the last three.</summary>
    private static MemoryStore FarAlong()
    {
        var save = new MemoryStore();
        foreach (var (restaurant, levels) in new[] { (Restaurant.Two, 10), (Restaurant.Three, 7), (Restaurant.Four, 4) })
        {
            save[SaveKeys.RestaurantOpen(restaurant)] = 1;
            // Level 1 has no key to raise, so ten levels mean the nine keys from 2 to 10.
            for (var level = 2; level <= levels; level++)
            {
                save[SaveKeys.LevelOpen(restaurant, level)] = 1;
            }
        }

        return save;
    }
}
