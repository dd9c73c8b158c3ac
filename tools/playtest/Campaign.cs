/*
 * Runs the game without a window, with a Player that steers each restaurant's ten levels in turn.
 * The restaurants share one scratch folder, and each opens its save file anew, so progress passes
 * between them through the disk alone. The result is an exit code: 0 when all forty levels are
 * won, otherwise 1.
 */
using SixSeats.Desktop;

namespace SixSeats.Playtest;

/// <summary>Plays all forty levels in order from an empty save file, launching the game afresh for each restaurant.</summary>
public static class Campaign
{
    /// <param name="trace">Where every frame of the four launches is written, one after the other.</param>
    public static int Run(int seed, TextWriter output, FrameTrace? trace = null)
    {
        using var scratch = new ScratchFolder();
        var won = 0;
        foreach (var restaurant in Enum.GetValues<Restaurant>())
        {
            using var folder = new DataFolder(scratch.Path);
            using var save = new SaveFile(folder, new Disk(), new HeadlessDevice());
            var game = new Play(save, seed + (int)restaurant).Tracing(trace).Launch();
            // TakeWhile plays a level only as Count asks for it and stops at the first loss:
            // losing level 4 adds 3, and the next restaurant is still tried.
            won += LevelPlan.All.TakeWhile(plan => PlayLevel(game, restaurant, plan.Number, output)).Count();
        }

        output.WriteLine($"{won} of 40 levels won with seed {seed}.");
        return won == 40 ? 0 : 1;
    }

    private static bool PlayLevel(Play game, Restaurant restaurant, int level, TextWriter output)
    {
        var player = new Player(game.Engine, game.Trace is { } trace ? trace.Narrate : null) { Step = game.Step, Destination = (restaurant, level) };
        var name = $"Restaurant {(int)restaurant}, level {level,2}";
        // The level just won has the same scene name, so its end panel must be gone too before the
        // new level counts as reached.
        if (!player.PlayUntil(() => game.Engine.SceneName == SceneNames.Gameplay(restaurant) && !player.SeesLevelEnd))
        {
            output.WriteLine($"{name}: not reached; stuck in {game.Engine.SceneName}");
            return false;
        }

        player.Destination = null;
        var won = player.PlayUntil(() => player.SeesLevelEnd) && player.SeesWin && game.State.SelectionNumber == level;
        output.WriteLine(
            $"{name}: {(won ? "won" : "LOST")} with {Text(Names.Minute)}:{Text(Names.Second)} left, {game.State.FailCharacter} walked out, wallet {game.Save.Coins()}");
        return won;

        string Text(string label) => game[label].Get<TextMesh>().Text;
    }
}
