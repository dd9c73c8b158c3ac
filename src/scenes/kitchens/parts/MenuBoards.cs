using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The five item sets: each is a little board with the dishes that a level can ask for.</summary>
internal static class MenuBoards
{
    private const float TitleRoom = 74;
    private const float Pitch = 31;

    /// <summary>Two levels share a set, and it shows the menu of whichever is nearer to the one being played.</summary>
    public static IReadOnlyList<SceneObject> Build(Scene scene, Vector2 place) =>
    [
        .. from plan in LevelPlan.All
           group plan by plan.ItemSet into set
           orderby set.Key
           let shown = set.MinBy(plan => Math.Abs(plan.Number - GameManager.Instance.SelectionNumber))!
           select Board(scene, $"Set{set.Key}", place, [.. shown.Menu]),
    ];

    private static SceneObject Board(Scene scene, string name, Vector2 place, Dish[] menu)
    {
        var width = TitleRoom + (menu.Length * Pitch) + 14;
        var board = scene.Group(name, KitchenOrder.Furniture, place).Showing("ui/card", Pixels(width, 48));
        board.Label("Menu", Lettering.Heading(17).Left(), Pixels(16 - (width / 2), 0));
        foreach (var (i, dish) in menu.Index())
        {
            board.Icon(dish.Icon(), Pixels(TitleRoom + ((i + 0.5f) * Pitch) - (width / 2), 0), 28);
        }

        board.Active = false;
        return board;
    }
}
