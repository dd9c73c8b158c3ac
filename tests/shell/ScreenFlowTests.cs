/*
 * Follows the player through the screens outside a level: splash and loading bars, main menu, map
 * and level selections, with their locks, links, dialogs and ads. Each test launches a fresh Play,
 * often from a MemoryStore holding just the keys it needs, then clicks by object name and waits.
 * The wait lengths are part of the checks, since they bracket animations and scene changes.
 */
using SixSeats.Shell;

namespace SixSeats.Tests;

public sealed class ScreenFlowTests
{
    [Theory]
    [InlineData(SceneNames.Splash, 1001, SceneNames.MainMenu)]
    [InlineData(SceneNames.Loading, 167, SceneNames.Map)]
    public void A_bar_counts_frames_however_short_they_are(string scene, int frames, string next)
    {
        var game = new Play(new MemoryStore { ["AdConsent"] = 2 }).Launch(scene);
        // With steps of 1 ms, 167 frames last 0.167 s and 1001 last about a second. The scene must
        // hold through them and change on the next frame, so a bar driven by elapsed time would
        // fail.
        for (var frame = 0; frame < frames; frame++)
        {
            game.Engine.Step(0.001f);
        }

        Assert.Equal(scene, game.Engine.SceneName);
        Assert.Equal(next, game.Frames(1).Engine.SceneName);
    }

    [Fact]
    public void The_player_gets_from_the_menu_to_a_level_selection_and_back_while_the_music_plays_on()
    {
        // Reach takes a limit in seconds. The ways in are allowed 3 and 6 for bar and zoom, while
        // Back gets 0 and must arrive without such a delay.
        var game = ShellPlay.WithAds().Click("Play").Reach(SceneNames.Map, 3).Click("Restaurant1").Reach("R1Selection", 6);
        game.Click("Back").Reach(SceneNames.Map, 0).Click("Back").Reach(SceneNames.MainMenu, 0);

        // One "music" entry after returning to the menu shows that the track was not started
        // again, and the single "bgS" that no second player was left behind.
        Assert.Single(game.Device.Sounds, "music");
        Assert.True(Assert.Single(game.Scene.Objects, item => item.Name == "bgS").Get<SoundSource>().IsPlaying);
    }

    [Theory]
    [InlineData("Privacy", "privacy")]
    [InlineData("More", "developer")]
    [InlineData("Rate", "store")]
    public void A_menu_link_opens_its_page(string button, string page) =>
        Assert.Equal([$"https://example.org/six-seats/{page}"], new Play().Launch(SceneNames.MainMenu).Click(button).Device.OpenedUrls);

    /// <summary>
    /// Go by the outcome, not the button names: ExitNo quits, ExitYes opens a page and stays in the
    /// menu, and ExitX just closes the dialog.
    /// </summary>
    [Theory]
    [InlineData("ExitNo", true, 0)]
    [InlineData("ExitYes", false, 1)]
    [InlineData("ExitX", false, 0)]
    public void The_exit_dialog_works_even_after_a_level_has_stopped_the_clock(string button, bool quits, int pagesOpened)
    {
        var game = new Play();
        // The clock is stopped before the launch, yet the dialog must open and close within 0.6 s
        // each.
        game.Engine.Clock.Scale = 0;
        game.Launch(SceneNames.MainMenu).TapBackKey().Wait(0.6f);
        Assert.True(game[button].CanBePressed());
        Assert.False(game["Quit"].CanBePressed());

        game.Click(button).Wait(0.6f);
        Assert.Equal((quits, pagesOpened), (game.Device.HasQuit, game.Device.OpenedUrls.Count));
        Assert.Equal(!quits, game["Play"].CanBePressed());
    }

    [Theory]
    [InlineData(Restaurant.One)]
    [InlineData(Restaurant.Two)]
    [InlineData(Restaurant.Three)]
    [InlineData(Restaurant.Four)]
    public void The_map_zooms_in_without_leaving_the_sea_even_after_a_level_has_stopped_the_clock(Restaurant restaurant)
    {
        var game = new Play(new MemoryStore { ["Level2Lock"] = 1, ["Level3Lock"] = 1, ["Level4Lock"] = 1 });
        game.Engine.Clock.Scale = 0;
        game.Launch(SceneNames.Map).Wait(7.1f);
        Assert.Equal(new Vector2(0.86f, -1.56f), game["Ship2"].Position);

        // A second choice must not hurry the zoom or send it elsewhere.
        game.Click($"Restaurant{(int)restaurant}").Click("Restaurant2").Wait(5.5f);
        var camera = game.Scene.Camera!;
        Assert.Equal(game[SelectionJ.MarkerName(restaurant)].Position, camera.Owner.Position);
        // Half the visible area plus the camera's distance from the centre must fit in half the
        // screen. At zoom 2 the view reaches a quarter of the screen each way, so the camera may
        // stand at most a quarter off centre.
        Assert.True(Vector2.LessThanOrEqualAll(Vector2.Abs(camera.Owner.Position) + (Screen.Size / 2 / camera.ZoomFactor), Screen.Size / 2));
        // At 5.5 s the map is still loaded and the camera rests on the marker; the level selection
        // of the first choice follows within 0.3 s.
        Assert.Equal(SceneNames.LevelSelection(restaurant), game.Wait(0.3f).Engine.SceneName);
    }

    [Fact]
    public void Each_restaurant_opens_by_its_own_key_and_the_back_key_leaves_even_a_zoom_in()
    {
        var game = new Play(new MemoryStore { ["Level3Lock"] = 1, ["Level4Lock"] = 2 }).Launch(SceneNames.Map);
        // The first restaurant needs no key. The third opens with the value 1, while the fourth
        // stays shut with 2, so a key's mere presence is not enough.
        Assert.Equal([true, false, true, false], Enumerable.Range(1, 4).Select(r => game[$"Restaurant{r}"].CanBePressed()));
        // Locks on the map are numbered one below their restaurant: lock1 bars Restaurant2, and
        // lock2 is gone because Restaurant3 is open.
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(n => game.Shows($"lock{n}")));

        // The 7 s in all outlast the zoom, which would have opened the level selection before 6 s
        // had the back key not ended it.
        game.Click("Restaurant3").Wait(1).TapBackKey().Wait(6);
        Assert.Equal(SceneNames.MainMenu, game.Engine.SceneName);
    }

    [Theory]
    [InlineData(Restaurant.One)]
    [InlineData(Restaurant.Two)]
    [InlineData(Restaurant.Three)]
    [InlineData(Restaurant.Four)]
    public void Each_level_opens_by_its_own_key(Restaurant restaurant)
    {
        var game = new Play(new MemoryStore { [$"Level{(int)restaurant}Lock5"] = 1 }).Launch(SceneNames.LevelSelection(restaurant));
        Assert.Equal([1, 5], Enumerable.Range(1, 10).Where(level => game[$"L{level}"].CanBePressed()));
        // Here a lock carries its own level's number, unlike on the map, and they start at 2
        // because level 1 is open without a key.
        Assert.Equal([5], Enumerable.Range(2, 9).Where(level => !game[$"lock{level}"].Sprite.IsShown));

        // L4 is locked, so its click must do nothing; otherwise the level chosen would not be 5.
        game.Click("L4").Click("L5");
        Assert.Equal((SceneNames.Gameplay(restaurant), 5), (game.Engine.SceneName, game.State.SelectionNumber));
        Assert.Equal(restaurant == Restaurant.Two, game.Device.DebugLines.Contains(" Value Of SN5"));
    }

    [Fact]
    public void Every_second_level_selection_since_the_main_menu_brings_an_interstitial()
    {
        var game = ShellPlay.WithAds();
        // Closes the ad it finds, so that a leftover AdClose is not counted on the next visit.
        bool Visit(Restaurant restaurant)
        {
            var shown = game.GoTo(SceneNames.LevelSelection(restaurant)).Wait(1.1f).Shows("AdClose");
            if (shown)
            {
                game.Click("AdClose").Wait(0.2f);
            }

            return shown;
        }

        Assert.Equal([false, true, false, true, false], [.. Enum.GetValues<Restaurant>().Select(Visit), Visit(Restaurant.One)]);
        game.GoTo(SceneNames.MainMenu);
        // This would be the sixth visit and due for an ad, but passing the main menu has restarted
        // the count.
        Assert.False(Visit(Restaurant.One));
    }

    [Fact]
    public void A_notice_covers_every_scene_until_it_is_dismissed()
    {
        var game = new Play().Launch(SceneNames.Loading);
        SixSeatsGame.ShowNotice(game.Engine, "The game could not be saved.");
        // The notice was raised in the loading scene and still blocks the map, so it outlives a
        // scene change.
        Assert.False(game.Reach(SceneNames.Map, 3)["Restaurant1"].CanBePressed());
        Assert.True(game.Click("NoticeClose")["Restaurant1"].CanBePressed());
        Assert.Equal(["click"], game.Device.Sounds);
    }
}
