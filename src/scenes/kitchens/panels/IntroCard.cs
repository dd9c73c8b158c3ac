/*
 * Lays out the dialog that stands before a level: three facts, a row for each lesson, an optional
 * shopping line and the start button. Build collects the lessons from Recipes and the dishes whose
 * upgrade is not owned, sizes the panel by their number, and places the parts downwards with a
 * running y. The start button then hands over to the level controller.
 */
using SixSeats.Game;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The card that opens a level: its goal and time, how its new dishes are made, and what has still to be bought.</summary>
internal static class IntroCard
{
    private const float Width = 1000;
    /// <summary>
    /// The distance from row to row in pixels; each row's card is drawn 6 lower than this, which
    /// leaves the gap.
    /// </summary>
    private const float RowHeight = 112;

    public static void Build(LevelController level, LevelPlan plan)
    {
        var recipes = new Recipes(level.Restaurant);
        // HighestKind serves as the count of dishes already taught, so the menu must list them in
        // order and without gaps. With no earlier plan nothing is skipped.
        var newDishes = plan.Menu.Skip(LevelPlan.Of(plan.Number - 1)?.HighestKind ?? 0);
        List<Lesson> lessons = [.. newDishes.Select(recipes.For), .. recipes.TipsFor(plan)];
        List<Dish> unbought = [.. plan.Menu.Where(dish => dish.Needs is { } upgrade && !level.Store.Owns(level.Restaurant, upgrade))];

        // Three lessons and something to buy give 244 + 336 + 44 = 624.
        var height = 244 + (lessons.Count * RowHeight) + (unbought.Count > 0 ? 44 : 0);
        var card = level.Scene.Dialog(level.Row.IntroCard(plan), Layer.IntroCard);
        var panel = card.Panel($"Level {plan.Number}", Pixels(Width, height), Pixels(0, -26), ribbonWidth: 340);

        // Pixels count from the panel's middle: at a height of 624 the facts stand at 228 and the
        // first lesson's middle at 142.
        var y = (height / 2f) - 84;
        Fact(panel, Pixels(-404, y), "customer", "Serve 6 customers");
        Fact(panel, Pixels(-94, y), "coin", $"Collect {LevelPlan.Goal} coins");
        Fact(panel, Pixels(208, y), "clock", $"Finish in {plan.Time:m\\:ss}");
        y -= 30;
        foreach (var lesson in lessons)
        {
            AddLesson(panel.Picture("ui/card", Pixels(0, y - (RowHeight / 2)), Pixels(Width - 84, RowHeight - 6)), lesson);
            y -= RowHeight;
        }

        if (unbought.Count > 0)
        {
            AddShoppingList(panel.CreateChild("shopping list", Pixels(0, y - 24)), unbought);
        }

        panel.TextButton("StartLevel", "Start", Paint.Green, Pixels(0, 82 - (height / 2f)), Pixels(240, 76), Start, icon: "play");

        void Start()
        {
            // The card takes half a second to go, and a second click would arm the sources twice.
            level.Scene["StartLevel"].Button.Enabled = false;
            level.CloseBtn2();
        }
    }

    private static void Fact(SceneObject panel, Vector2 at, string icon, string text) =>
        panel.Icon($"icons/{icon}", at, 42).Label(text, Lettering.Heading(23).Left(), Pixels(30, 0));

    private static void AddLesson(SceneObject row, Lesson lesson)
    {
        row.Icon(lesson.Icon, Pixels(-378, 14), 62);
        row.Label(lesson.Title, Lettering.Heading(19), Pixels(-378, -33));

        // The steps share 744 pixels but stand at most 200 apart: five get 148 each, three stay at
        // 200. A lesson needs at least one step, or this divides by zero.
        var pitch = Math.Min(200, 744 / lesson.Steps.Count);
        foreach (var (i, step) in lesson.Steps.Index())
        {
            // Centres the steps on 74, clear of the icon: three at a pitch of 200 stand at -126,
            // 74 and 274.
            var x = 74 + ((i - ((lesson.Steps.Count - 1) / 2f)) * pitch);
            var stack = row.CreateChild("step", Pixels(x, 13));
            // The tallest layer sets one scale for the whole stack, lifts included, so the layers
            // keep their places on each other. Small pictures are not enlarged.
            var scale = MathF.Min(1, 68 / PixelsPerUnit / step.Layers.Max(layer => row.Scene.Engine.Host.Assets.Picture(layer.Picture).Size.Y));
            foreach (var layer in step.Layers)
            {
                var picture = stack.Picture(layer.Picture, Pixels(0, layer.Lift) * scale).Sprite;
                picture.Size *= scale;
                picture.Colour = layer.Tint ?? Colour.White;
            }

            row.Label(step.Caption, Lettering.Body(16), Pixels(x, -34));
            if (i > 0 && lesson.IsSequence)
            {
                row.Icon("icons/step", Pixels(x - (pitch / 2), 13), 28);
            }
        }
    }

    private static void AddShoppingList(SceneObject line, List<Dish> unbought)
    {
        // Each icon adds 40 pixels on the right, so the line starts 20 further left for each and
        // stays centred: two dishes start it at -293.
        var left = -253 - (unbought.Count * 20);
        line.Icon("icons/lock", Pixels(left, 0), 34);
        line.Label("Click a padlock to open the shop, and first buy:", (Lettering.Heading(20) with { Fill = Lettering.Tomato }).Left(), Pixels(left + 26, 0));
        foreach (var (i, dish) in unbought.Index())
        {
            line.Icon(dish.Icon(), Pixels(left + 542 + (i * 40), 0), 36);
        }
    }
}
