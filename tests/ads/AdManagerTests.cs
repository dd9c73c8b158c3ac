/*
 * Plays the shell with ads switched on and checks what the ad manager lets the player see, and
 * when. Each test builds its own game with ShellPlay.WithAds, bends the ad service through
 * HasAdFor, FailsToOpen or ExpireLoadedAds, and then moves time on with Wait or Frames. An
 * "AdClose" button on the screen is the sign that a full-screen ad is up. Many waits sit just
 * beside a limit, such as 0.9 and 1.1 around the one-second loading panel, so a change to the
 * manager's timing breaks them.
 */
using Orvanta;

namespace SixSeats.Tests;

public sealed class AdManagerTests
{
    [Fact]
    public void An_interstitial_follows_a_second_of_the_loading_panel_and_holds_the_game_still()
    {
        var game = ShellPlay.WithAds();
        game.Ads().ShowInterstitial();
        Assert.False(game.Wait(0.9f).Shows("AdClose") || game["Play"].CanBePressed());

        // Read 1.1 seconds after the request, when the ad is up. The game clock must still show
        // this value after 20 more seconds and a click on the ad.
        var stood = game.Wait(0.2f).Engine.Clock.Time;
        game.Wait(20).Click("AdLink");
        Assert.Equal((stood, true, false), (game.Engine.Clock.Time, game.Device.Paused, game.Shows("Ad_Loading_Panel")));

        // The ad-free pause outlasts the ad by about 5 seconds: IsStopAds is still set 4.8 seconds
        // after closing and clear at 5.1, while the menu and the next interstitial are ready
        // before that.
        game.Click("AdClose").Wait(4.8f);
        Assert.True(game["Play"].CanBePressed() && game.Ads().isInterstitialAvailable());
        Assert.Equal((false, true), (game.Device.Paused, game.Ads().IsStopAds));
        Assert.False(game.Wait(0.3f).Ads().IsStopAds);
    }

    /// <summary>
    /// A repeated request within 0.02 seconds of the first yields one ad in all, but one made half
    /// a second later yields a second ad.
    /// </summary>
    [Theory]
    [InlineData("expires", 0.5f, 0)]
    [InlineData("fails to open", 0.5f, 0)]
    [InlineData("is asked for again", 0, 1)]
    [InlineData("is asked for again", 0.02f, 1)]
    [InlineData("is asked for again", 0.5f, 2)]
    public void The_loading_panel_and_the_pause_window_close_whatever_happens_during_the_wait(string mishap, float after, int adsShown)
    {
        var game = ShellPlay.WithAds();
        game.Ads().ShowInterstitial();
        game.Wait(after);
        game.AdService().FailsToOpen = mishap == "fails to open";
        if (mishap == "expires")
        {
            game.AdService().ExpireLoadedAds();
        }
        else if (mishap == "is asked for again")
        {
            game.Ads().ShowInterstitial();
        }

        var shown = 0;
        // Each pass allows 1.1 seconds for an ad to appear and closes it. The first such stretch
        // without an ad ends the count.
        for (; game.Wait(1.1f).Shows("AdClose"); shown++)
        {
            game.Click("AdClose");
        }

        Assert.Equal(adsShown, shown);
        Assert.False(game.Shows("Ad_Loading_Panel"));
        Assert.False(game.Wait(5).Ads().IsStopAds);
    }

    [Fact]
    public void An_expired_interstitial_costs_one_request_and_not_the_rest_of_the_run()
    {
        // The test never calls LoadInterstitial, so the second request can show an ad only if the
        // manager fetches a replacement by itself.
        var game = ShellPlay.WithAds();
        game.AdService().ExpireLoadedAds();
        game.Ads().ShowInterstitial();
        Assert.False(game.Wait(1.2f).Shows("AdClose"));

        game.Ads().ShowInterstitial();
        Assert.True(game.Wait(1.1f).Shows("AdClose"));
    }

    /// <summary>
    /// With an ad in B the search stops there, and neither extra load call adds a request. With
    /// none anywhere, the three units are gone through twice and nothing is kept.
    /// </summary>
    [Theory]
    [InlineData("B", "A B", "B")]
    [InlineData("none", "A B C A B C", "")]
    public void Ad_units_are_tried_in_order_until_one_has_an_ad(string filled, string asked, string kept)
    {
        var requests = new List<string>();
        // Banners and the app-open ad are off so that their units don't get into the list of
        // requests.
        var settings = new AdSettings { showBanner = false, showAppOpen = false, Android_arrayOfInterstitialID = ["A", "B", "C"] };
        var game = ShellPlay.WithAds(settings, service => service.HasAdFor = unit =>
        {
            requests.Add(unit);
            return unit == filled;
        });
        game.Ads().LoadInterstitial();
        game.Ads().LoadInterstitial();
        game.Wait(1.5f);

        Assert.Equal((asked, false), (string.Join(' ', requests), game.Ads().isInterstitialCoroutineRunning));
        Assert.Equal(kept, string.Join(' ', game.Ads().arrayOfInititials.Select(ad => ad.advertisementID)));
    }

    [Fact]
    public void A_refresh_appends_a_replacement_and_copes_with_more_entries_than_ad_units()
    {
        var game = ShellPlay.WithAds();
        // The list starts with one loaded ad. Round one expires it and appends another, round two
        // expires that and finds nothing to append, and round three appends a third: false, false,
        // true.
        foreach (var hasAd in new[] { true, false, true })
        {
            game.AdService().ExpireLoadedAds();
            game.AdService().HasAdFor = _ => hasAd;
            game.Ads().LoadInterstitial();
            game.Wait(0.2f);
        }

        Assert.Equal([false, false, true], game.Ads().arrayOfInititials.Select(ad => ad.IsLoaded()));
    }

    /// <summary>
    /// Offsets are in pixels from the middle of the screen. The value 7 lands where TOP_CENTER
    /// does.
    /// </summary>
    [Theory]
    [InlineData(BannerAdPosition.TOP_LEFT, -490, 235)]
    [InlineData(BannerAdPosition.TOP_CENTER, 0, 235)]
    [InlineData(BannerAdPosition.TOP_RIGHT, 490, 235)]
    [InlineData(BannerAdPosition.BOTTOM_LEFT, -490, -235)]
    [InlineData(BannerAdPosition.BOTTOM_CENTER, 0, -235)]
    [InlineData(BannerAdPosition.BOTTOM_RIGHT, 490, -235)]
    [InlineData((BannerAdPosition)7, 0, 235)]
    public void A_banner_stays_where_it_was_first_shown_until_its_own_type_is_hidden(BannerAdPosition position, float x, float y)
    {
        var game = ShellPlay.WithAds(new AdSettings { showMedBanner = true });
        Assert.False(game.Shows("Ad MediumRectangle"));
        Assert.Equal((true, false, true), (game.Ads().IsBannerAvailable(), game.Ads().IsBannerAvailable_1(), game.Ads().IsMediumBannerAvailable()));

        game.Ads().ShowBanner(BannerAdType.MEDIUM_RECTANGLE, position);
        game.Ads().ShowBanner(BannerAdType.MEDIUM_RECTANGLE, BannerAdPosition.TOP_RIGHT);
        Assert.True(Vector2.Distance(Screen.Pixels(x, y), game.GoTo(SceneNames.Map)["Ad MediumRectangle"].Position) < 0.001f);

        // The level-selection screen hides only the medium rectangle as it opens, so the standard
        // banner must remain.
        game.GoTo("R1Selection").Frames(1);
        Assert.Equal((false, true), (game.Shows("Ad MediumRectangle"), game.Shows("Ad Standard")));
    }

    [Fact]
    public void A_banner_that_failed_to_load_comes_at_a_later_request()
    {
        var game = ShellPlay.WithAds(arrange: service => service.HasAdFor = _ => false);
        game.AdService().HasAdFor = _ => true;
        Assert.False(game.Wait(2).Shows("Ad Standard"));
        // Waiting brings no retry. The main menu asks for the banner each time it opens, and that
        // request succeeds.
        Assert.True(game.GoTo(SceneNames.MainMenu).Shows("Ad Standard"));
    }

    [Fact]
    public void The_app_open_ad_keeps_clear_of_other_ads_and_of_a_return_from_the_background()
    {
        var game = ShellPlay.WithAds();
        game.Ads().ShowInterstitial();
        game.Wait(1.1f).Click("AdClose").Ads().ShowAppOpenAd();
        // Six seconds outlast the ad-free pause, so the refused app-open ad is dropped, not
        // postponed.
        Assert.False(game.Wait(6).Shows("AdClose"));

        // Cleared so that the load logged at the start doesn't count towards the single one
        // expected after the return.
        game.Device.DebugLines.Clear();
        game.Engine.InBackground = true;
        game.Engine.InBackground = false;
        Assert.False(game.Wait(2).Shows("AdClose"));
        Assert.Single(game.Device.DebugLines, "Loading the app open ad.");

        game.Ads().ShowAppOpenAd();
        Assert.True(game.Shows("Ad AppOpen"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_reward_is_given_once_and_only_for_an_ad_that_was_seen(bool failsToOpen, int expected)
    {
        var game = ShellPlay.WithAds(new AdSettings { showRewarded = true });
        game.AdService().FailsToOpen = failsToOpen;
        var rewards = 0;
        game.Ads().ShowRewardBasedVideo(() => rewards++);
        // An ad that fails to open has no close button to click.
        if (game.Wait(1).Shows("AdClose"))
        {
            game.Click("AdClose");
        }

        game.Wait(5.1f);
        Assert.Equal((expected, true, false), (rewards, game.Ads().isRewardedVideoAvailable(), game.Ads().IsStopAds));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_app_open_loads_are_logged_without_the_debug_flag(bool debug)
    {
        var lines = ShellPlay.WithAds(new AdSettings { IS_DEBUG_ALLOWED = debug }).Frames(1).Click("Ad Standard").Device.DebugLines;
        Assert.Contains("Loading the app open ad.", lines);
        Assert.Equal(debug, lines.Contains("Banner view was clicked."));
    }
}
