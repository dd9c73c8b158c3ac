/*
 * Checks that the game clock and the customers stand still while the pause panel is open or
 * closing, and that a button leaving the level loads its scene once. The waits bracket the panel's
 * closing time, so changing that animation means changing them too.
 */
namespace SixSeats.Tests;

public sealed class PausePanelTests
{
    [Fact]
    public void Play_stands_still_from_the_pause_button_until_the_panel_has_closed()
    {
        var game = Play.Level(Restaurant.One, 1).Wait(2).Click("Paused_Menu");
        var stood = (game.Engine.Clock.Time, game["Character1"].Position);
        Assert.False(game["kabab"].CanBePressed());

        // Play is still frozen 0.9 s after P_Resume_X and moves again by 1.2 s, so the closing
        // must end between the two.
        game.Wait(30).Click("P_Link2").Wait(0.6f).Click("P_Resume_X").Wait(0.9f);
        Assert.Equal([new AppLinks().DeveloperPage], game.Device.OpenedUrls);
        Assert.Equal(stood, (game.Engine.Clock.Time, game["Character1"].Position));

        game.Wait(0.3f);
        Assert.NotEqual(stood.Position, game["Character1"].Position);
        Assert.True(game["kabab"].CanBePressed() && game["Paused_Menu"].CanBePressed());
    }

    [Theory]
    [InlineData(Restaurant.One, "P_Back", "R1Selection")]
    [InlineData(Restaurant.Four, "P_Back", "R4Selection")]
    [InlineData(Restaurant.Two, "P_Home", "MainMenu")]
    [InlineData(Restaurant.Three, "P_Restart", "scene3")]
    public void Leaving_keeps_play_still_even_if_the_panel_was_already_closing(Restaurant restaurant, string button, string scene)
    {
        var game = Play.Level(restaurant, 1).Click("Paused_Menu").Wait(1.1f);
        var stood = game.Engine.Clock.Time;
        var loads = 0;
        // Subscribed after the level has loaded, so the count holds just the loads that follow.
        game.Engine.SceneLoaded += () => loads++;

        // The second button comes 0.3 s into the closing. The check falls 1.2 s after P_Resume_X,
        // when closing alone would have restarted play; the load follows within another 0.2 s.
        game.Click("P_Resume_X").Wait(0.3f).Click(button).Wait(0.9f);
        Assert.Equal((0, stood), (loads, game.Engine.Clock.Time));

        game.Wait(0.2f);
        Assert.Equal((1, scene, 1f), (loads, game.Engine.SceneName, game.Engine.Clock.Scale));
    }
}
