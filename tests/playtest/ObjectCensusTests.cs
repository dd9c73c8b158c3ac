namespace SixSeats.Tests;

public class ObjectCensusTests
{
    [Fact]
    public void The_census_takes_a_played_level_as_it_comes_and_catches_one_object_kept_over()
    {
        var census = new ObjectCensus();
        var game = new Play();
        game.Engine.SceneLoaded += () => census.Take(game.Scene, game.Engine.SceneName);
        var player = new Player(game.Open(Restaurant.One, 1).Engine);

        // Coins, copies of dishes and the level's end pop-up are all there as the scene goes, won or half played.
        Assert.True(player.PlayUntil(() => player.SeesWin));
        Replay(game);
        player.PlayUntil(() => false, withinSeconds: 30);
        Replay(game);

        game.Scene.Create("left over").SurvivesSceneLoads = true;
        var caught = Assert.Throws<SoakException>(() => Replay(game));
        Assert.Contains("objects kept into scene1", caught.Message);
    }

    private static void Replay(Play game)
    {
        game.Engine.LoadScene(SceneNames.Gameplay(Restaurant.One));
        game.Frames(1);
    }
}
