using SixSeats.Shell;

namespace SixSeats.Playtest;

/// <summary>
/// Follows each level-end pop-up to the screen that it is left for, counts the ways out, and checks there that the save
/// holds what the level earned; and that the map and the level selections show what the save holds.
/// </summary>
internal sealed class EndingInspector
{
    private const string LastLevel = "last level to the map";

    private static readonly string[] WaysOut = ["Continue", "Map", "Replay", LastLevel];

    private readonly Dictionary<string, int> taken = WaysOut.ToDictionary(way => way, _ => 0);
    private Ending? shown;

    /// <summary>How often each way out of a level end was taken.</summary>
    public string Tally => $"level ends left by Continue {taken["Continue"]}, Map {taken["Map"]}, Replay {taken["Replay"]}, {LastLevel} {taken[LastLevel]}";

    /// <summary>A new launch starts with no level ended.</summary>
    public void Forget() => shown = null;

    /// <summary>Looks at a running level; call it every frame.</summary>
    public void Watch(Play game, Restaurant restaurant)
    {
        if (game.Scene.Find("LevelPopUp") is not null)
        {
            var stars = Enumerable.Range(1, 3).Count(star => game.Scene.Find(Names.Star(star)) is { Sprite.IsShown: true });
            shown = new Ending(restaurant, game.State.SelectionNumber, stars, game.Scene.Find("LevelCom") is not null);
        }
    }

    public void Loaded(Play game)
    {
        if (shown is { } ending)
        {
            shown = null;
            var way = WayOut(ending, game.Engine.SceneName);
            taken[way]++;
            foreach (var key in ending.Earned())
            {
                Require(game.Save.Get(key) == 1, $"Level {ending.Level} of {ending.Restaurant} earned {key}, but the save lacks it after {way}");
            }
        }

        CheckShown(game);
    }

    private static string WayOut(Ending ending, string scene) =>
        scene == SceneNames.LevelSelection(ending.Restaurant) ? "Continue"
        : scene == SceneNames.Gameplay(ending.Restaurant) ? "Replay"
        : scene == SceneNames.Map ? (ending.Level == LevelPlan.Last ? LastLevel : "Map")
        : throw new SoakException($"Level {ending.Level} of {ending.Restaurant} was left for {scene}.");

    private static void CheckShown(Play game)
    {
        var scene = game.Engine.SceneName;
        foreach (var restaurant in Enum.GetValues<Restaurant>())
        {
            if (scene == SceneNames.LevelSelection(restaurant))
            {
                for (var level = 2; level <= LevelSelection.Levels; level++)
                {
                    var open = game.Save.Get(SaveKeys.LevelOpen(restaurant, level)) == 1;
                    Require(
                        game[LevelSelection.ButtonName(level)].Button.Enabled == open && game[LevelSelection.LockName(level)].Sprite.IsShown != open,
                        $"Level {level} of {restaurant} is {(open ? "open" : "locked")} in the save, but not on its selection");
                }
            }
            else if (scene == SceneNames.Map)
            {
                var open = RestaurantRow.Of(restaurant).IsOpen(game.Save);
                Require(
                    game[SelectionJ.ButtonName(restaurant)].Button.Enabled == open && (game.Scene.Find(SelectionJ.LockName(restaurant)) is null) == open,
                    $"{restaurant} is {(open ? "open" : "locked")} in the save, but not on the map");
            }
        }
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new SoakException(complaint + ".");
        }
    }

    /// <summary>A level end as its pop-up shows it.</summary>
    private sealed record Ending(Restaurant Restaurant, int Level, int Stars, bool Won)
    {
        /// <summary>The save keys that the end raises, whichever way the pop-up is left.</summary>
        public IEnumerable<string> Earned()
        {
            if (Stars > 0)
            {
                yield return Level < LevelPlan.Last ? SaveKeys.LevelOpen(Restaurant, Level + 1) : SaveKeys.RestaurantPassed(Restaurant);
            }

            if (Won && Level == LevelPlan.Last && Restaurant != Restaurant.Four)
            {
                yield return SaveKeys.RestaurantOpen(Restaurant + 1);
            }
        }
    }
}
