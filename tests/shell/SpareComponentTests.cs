/*
 * Tests components that the tests themselves add to a running scene: a loading overlay, a stepped
 * camera zoom, a scroller, a slide and a link provider. Several are driven through static members,
 * so the object must have been created before the static call, and static state outlasts a single
 * test.
 */
using Orvanta;
using SixSeats.Shell;

namespace SixSeats.Tests;

public sealed class SpareComponentTests
{
    [Fact]
    public void The_loading_overlay_shows_a_rectangle_and_on_every_second_run_an_interstitial()
    {
        var game = ShellPlay.WithAds(new AdSettings { showMedBanner = true });
        var overlay = game.Scene.Create("overlay");
        var sprite = overlay.Add(new Sprite(game.Engine.Host.Assets.Picture("ui/bar-fill")));
        overlay.Add(new FakeLoadingScript(maxLoadingTime: 2, overlay.Add(new Slider()), sprite));
        Assert.True(game.Frames(1).Shows("Ad Standard"));

        FakeLoadingScript.LoadScene("");
        Assert.True(game.Wait(1).Shows("Ad MediumRectangle"));
        game.Wait(2);
        // After 3 s the 2 s overlay has switched itself off and taken its rectangle along. The
        // missing AdClose shows that a first run brings no interstitial.
        Assert.False(overlay.Active || game.Shows("Ad MediumRectangle") || game.Shows("Ad Standard") || game.Shows("AdClose"));

        FakeLoadingScript.LoadScene(SceneNames.Map);
        Assert.True(game.Wait(3).Shows("AdClose"));
        Assert.Equal(SceneNames.Map, game.Engine.SceneName);
    }

    [Fact]
    public void The_stepped_zoom_ends_in_its_restaurant()
    {
        var game = new Play().Launch(SceneNames.Map);
        var zoom = game["sea"].Add(new SteppedZoom(game["sea"].Get<SelectionJ>()));
        // The routine's number is one below its restaurant's: CameraZoom2 ends in R3Selection.
        zoom.StartRoutine(zoom.CameraZoom2());
        Assert.InRange(game.Wait(3.5f).Scene.Camera!.ZoomFactor, 3.4f, 3.46f);
        game.Reach("R3Selection", 0.5f);
    }

    [Fact]
    public void The_scroller_wraps_and_the_slide_turns_once()
    {
        var game = new Play().Launch(SceneNames.MainMenu);
        var item = game.Scene.Create("item");
        item.Add(new Exp(scrollSpeed: 1, tileSizeZ: 2));
        var slide = item.Add(new SlideEffect(angle: 90, time: 1, speed: 0, axis: "z"));
        slide.StartRoutine(slide.slideEffect());
        // The flag is static and shared by all slides, so starting one must leave it false until
        // the turn is done.
        Assert.False(SlideEffect.isSlideEffectDone);

        Assert.Equal(1.5f, game.Wait(1.5f)["item"].Depth, 0.001f);
        // Depth wraps at the tile size of 2: after 2.5 s at speed 1 it is 2.5 - 2 = 0.5.
        Assert.Equal(0.5f, game.Wait(1)["item"].Depth, 0.001f);
        Assert.Equal((90f, true, true), (item.Rotation, SlideEffect.isSlideEffectDone, slide.IsDestroyed));
    }

    [Fact]
    public void The_link_provider_rates_the_running_app()
    {
        var game = new Play().Launch(SceneNames.MainMenu);
        // The link given here must lose to one ending in the device's own identifier.
        game.Scene.Create("links").Add(new InformationProvider(new AppInfo { rateUsLink = "https://example.org/stale" }));
        InformationProvider.OpenRateUs();
        Assert.EndsWith(game.Device.Identifier, Assert.Single(game.Device.OpenedUrls));
    }
}
