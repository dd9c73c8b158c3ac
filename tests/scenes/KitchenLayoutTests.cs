/*
 * Checks the kitchen's geometry for each restaurant on the busiest screen, with everything owned.
 * One test slides an item's box along the straight line of each likely drag and lists the wrong
 * stations it meets; the other compares picture areas pairwise for overlaps. Both gather names
 * into a list that must be empty, so a failure tells which objects clash.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class KitchenLayoutTests
{
    /// <summary>
    /// MemberData looks for its member in the test class itself, so the shared list is passed on
    /// from here.
    /// </summary>
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void No_straight_drag_touches_a_station_that_would_wrongly_take_the_item(Restaurant restaurant)
    {
        var game = Staging.BusiestScreen(new Play(new MemoryStore().OwningAll(restaurant)), restaurant);
        var (stoves, slots, icons) = (All<Stove>(), All<PlateSlot>(), All<OrderIcon>());
        SceneObject[] basket = [game["Basket"]], rotiStations = [game["RotiPlate"], .. slots];
        // The food box is centred on the pointer's path, whereas the kebab dish keeps its
        // collider's offset and is tested off-centre.
        var (food, kebabDish) = (new Box(Vector2.Zero, game["kabab"].Collider.Size), new Box(game["kabab2"].Collider.Offset, new Vector2(0.5f, 1.15f)));

        // Where the same stations are both targets and obstacles, Crossings exempts the target of
        // the moment, so dragging to one stove reports the other stoves on the way.
        List<string> wrong =
        [
            .. Crossings([game["patti"], game["kabab"], game["kababFish"], game["kababVeg"]], food, stoves, avoiding: stoves),
            .. Crossings([game["roti"]], food, rotiStations, avoiding: rotiStations),
            .. Crossings([game["plate"]], food, slots, avoiding: slots),
            .. Crossings(stoves, food, slots, avoiding: basket),
            .. Crossings([game["Oven"], .. rotiStations], food, icons, avoiding: basket),
            .. Crossings(slots, kebabDish, icons, avoiding: basket),
        ];
        Assert.Empty(wrong);

        SceneObject[] All<T>()
            where T : class => [.. game.Scene.Objects.Where(item => item.Find<T>() is not null)];
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Nothing_overlaps_in_a_full_kitchen(Restaurant restaurant)
    {
        var game = Staging.BusiestScreen(new Play(new MemoryStore().OwningAll(restaurant)), restaurant);
        var furniture = game.Scene.Objects.Where(item => item is { Parent: null, Active: true, SortingOrder: 12 } && item.Find<Stove>() is null);

        // Pictures are rounded and have a margin, so their corners may meet.
        List<(string Name, Box Area)> things =
        [
            .. furniture.Select(item => (item.Name, Area(item, margin: 0.13f))),
            .. Seat.All.Select(seat => (seat.Bubble, Area(game[seat.Bubble]))),
            .. Seat.All.Select(seat => (Names.Coin(seat.Number), Area(game[Names.Coin(seat.Number)]))),
            ("banner and head-up display", new Box(Screen.Pixels(0, 329), Screen.Pixels(1280, 62))),
        ];
        // Skipping i + 1 compares each pair once and nothing with itself: three things give 0-1,
        // 0-2 and 1-2.
        Assert.Empty(things.SelectMany((one, i) => things.Skip(i + 1).Where(other => one.Area.Overlaps(other.Area)).Select(other => $"{one.Name} and {other.Name}")));

        var headUp = game.Scene.Objects.Where(item => item.SortingOrder is > 401 and < 425 && item.Find<Sprite>() is { IsShown: true });
        // A box is a centre and a size, so this one spans x from -640 to -320 and y from 310 to
        // 360. Shown head-up sprites must leave it free.
        Assert.DoesNotContain(headUp, item => Area(item).Overlaps(new Box(Screen.Pixels(-480, 335), Screen.Pixels(320, 50))));
        Assert.All(Seat.All.SelectMany(seat => game.Icons(seat)), icon => Assert.InRange(icon.Collider.Bounds.Size.X * Screen.PixelsPerUnit, 40, 60));
    }

    /// <summary>
    /// The area comes from the sprite, not the collider. The margin is taken off the whole size, so
    /// 0.13 trims 0.065 from each side.
    /// </summary>
    private static Box Area(SceneObject item, float margin = 0) =>
        new(item.Position + (item.Sprite.Offset * item.WorldScale), (item.Sprite.Size * item.WorldScale) - new Vector2(margin));

    /// <summary>The ways, from each start to each target, on which an item's collider meets something to avoid.</summary>
    private static IEnumerable<string> Crossings(SceneObject[] starts, Box item, SceneObject[] targets, SceneObject[] avoiding) =>
        from start in starts
        from target in targets
        from other in avoiding
        where other != target && Enumerable.Range(0, 201).Any(step =>
            new Box(Vector2.Lerp(start.OnScreen(), target.OnScreen(), step / 200f) + item.Centre, item.Size).Overlaps(other.Collider.Bounds))
        select $"{start} to {target} touches {other}";
}
