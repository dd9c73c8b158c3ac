/*
 * Builds the screen on which the player picks one of a restaurant's levels. Build lays scenery and
 * props, adds the restaurant's own selection component, then puts the plates on a board; pressing
 * a plate passes its level number to that component's LoadingSubScene. Plates and locks take their
 * names from LevelSelection, so they can be looked up once built.
 */
using SixSeats.Game;
using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>A restaurant's ten levels, as two rows of plates on a board that stands on its counter.</summary>
internal static class LevelSelectionScene
{
    private const int PerRow = 5;

    public static void Build(Scene scene, Restaurant restaurant)
    {
        scene.AddScenery(restaurant);
        AddProps(scene.Group("props", Layer.HeadUp - 1), restaurant);
        scene.AddSound("click", "click", ringsOut: true);
        var screen = scene.Group("screen", Layer.HeadUp);
        var selection = screen.Add(SelectionOf(restaurant));

        var board = screen.Panel(restaurant.Title(), Pixels(860, 470), Pixels(0, -40), ribbonWidth: 480);
        board.Label("Choose a level", Lettering.Heading(26), Pixels(0, 152));
        var levels = Enumerable.Range(1, LevelSelection.Levels);
        // Level 1 counts as open without a save, so Last finds a level even in an empty store.
        // With keys set for 2 and 3, the newest is 3.
        var newest = levels.Last(level => level == 1 || scene.Engine.Host.Store.Get(SaveKeys.LevelOpen(restaurant, level)) == 1);
        board.Rays(PlaceOf(newest), 220);
        foreach (var level in levels)
        {
            AddLevel(board, level, () => selection.LoadingSubScene(level));
        }

        // Finds the plate by name, so this must follow the loop that makes it.
        scene[LevelSelection.ButtonName(newest)].Add(new PlayButtonTween());
        screen.BackButton(() => scene.Engine.LoadScene(SceneNames.Map));
    }

    // Apart from RestaurantRow, as the kitchens' Cast is: which component this scene carries.
    private static LevelSelection SelectionOf(Restaurant restaurant) => restaurant switch
    {
        Restaurant.One => new R1Selection(),
        Restaurant.Two => new R2Selection(),
        Restaurant.Three => new R3Selection(),
        _ => new R4Selection(),
    };

    private static void AddProps(SceneObject counter, Restaurant restaurant)
    {
        foreach (var (prop, at) in new[] { ('a', Pixels(-534, -110)), ('b', Pixels(530, -100)), ('c', Pixels(546, -254)) })
        {
            counter.Icon($"places/prop{(int)restaurant}{prop}", at, 124);
        }
    }

    private static Vector2 PlaceOf(int level)
    {
        // Level 7 gives DivRem(6, 5), row 1 and column 1, and so lands at (-150, -106). Column 2
        // is the middle.
        var (row, column) = Math.DivRem(level - 1, PerRow);
        return Pixels((column - 2) * 150, 48 - (row * 154));
    }

    private static void AddLevel(SceneObject board, int level, Action start)
    {
        // The screen itself plays the click as it starts the level, so the button has no sound of its own.
        var plate = board.Icon("ui/level-open", PlaceOf(level), 132).Named(LevelSelection.ButtonName(level));
        // Levels above 1 start disabled, under the cover added below.
        plate.With(new BoxCollider()).Add(new Button(start) { Enabled = level == 1 });
        if (level > 1)
        {
            // The padlock is a sprite of its own, so ShownWith has to hide it along with the
            // cover.
            var cover = plate.Picture("ui/level-locked", size: plate.Sprite.Size).Named(LevelSelection.LockName(level));
            cover.Icon("icons/lock", Pixels(42, -40), 54).Add(new ShownWith(cover.Sprite));
        }

        plate.Label($"{level}", Lettering.Chunky(46), Pixels(0, 4));
    }
}
