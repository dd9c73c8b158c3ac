/*
 * Plays levels through simulated frames and checks how customers arrive, order, lose patience,
 * accept dishes, leave a coin and walk out. Tests that need a particular order get their game from
 * Ordering, which tries seeds until the first seat's order fits; the others open a level directly
 * or through FirstOrders. From there a test makes dishes, hands them over and reads the scene
 * objects, the state counters and the engine clock. A game only moves forward, so the steps and
 * checks within a test depend on their order. HandOverLate stages the narrow moment in which a
 * bubble is closing.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class CustomerTests
{
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Each_seat_orders_on_its_schedule_and_comes_back_after_its_own_delay(Restaurant restaurant)
    {
        var game = Play.Intro(restaurant, 1);
        var arrivals = Seat.All.ToDictionary(seat => seat, _ => new List<double>());
        var waiting = new HashSet<Seat>();
        // Seat six needs the long run: its second bubble opens at about 81.5 + 113.67 = 195.17 s.
        while (game.Frames(1).Engine.Clock.Time < 200)
        {
            var now = Seat.All.Where(seat => game[seat.Bubble].LocalScale == Vector2.One).ToHashSet();
            // A bubble stays open for many frames, so only seats that were not open a frame
            // earlier count as an arrival.
            now.Except(waiting).ToList().ForEach(seat => arrivals[seat].Add(game.Engine.Clock.Time));
            waiting = now;
        }

        // A bubble opens 6.5 s after its customer sets off. A single dish is waited for 16.67 s, the bubble closes in 0.5 s
        // (at once for the first restaurant's fifth seat), the walk out takes 5 s, and then the seat stays empty for a while.
        foreach (var (seat, first, again) in Seat.All.Zip([6.5, 21.5, 36.5, 51.5, 66.5, 81.5], [43.67, 58.67, 73.67, 88.67, 103.67, 113.67]))
        {
            // The pairs hold the first opening and the gap to the second. For seat one, 43.67 =
            // 16.67 waiting + 0.5 closing + 5 walking out + 15 empty + 6.5 until the next bubble;
            // an immediate close takes 0.5 off.
            var quickClose = (restaurant, seat.Number) is (Restaurant.One, 5) ? 0.5 : 0;
            Assert.Equal(first, arrivals[seat][0], tolerance: 0.1);
            Assert.Equal(again - quickClose, arrivals[seat][1] - arrivals[seat][0], tolerance: 0.15);
        }
    }

    // Seconds from the open bubble: sad, angry, and counted as gone, once the bubble has closed and the walk out is over.
    [Theory]
    [InlineData(1, 8.33, 15.83, 22.17)]
    [InlineData(2, 12.5, 23.75, 30.5)]
    [InlineData(3, 14.71, 27.94, 34.91)]
    public void Patience_lasts_by_the_size_of_the_order(int dishes, double sad, double angry, double gone)
    {
        // This is a reading of the engine clock, not a delay from the moment the order is known,
        // so time spent inside Ordering does not shift the results.
        const double BubbleOpen = 6.51;
        var game = Ordering(Restaurant.Three, 5, order => order.Count == dishes);
        // The rows put sad at half of the patience and angry at 95 % of it. One dish gives 16.67
        // s, so 8.33 and 15.83, and 16.67 + 0.5 + 5 gives 22.17 for gone.
        Assert.Equal(sad, When(() => game["customers/seat1-sad"].Sprite.IsShown), tolerance: 0.1);
        Assert.Equal(angry, When(() => game["customers/seat1-angry"].Sprite.IsShown), tolerance: 0.1);
        Assert.Equal(gone, When(() => game.State.FailCharacter == 1), tolerance: 0.15);
        Assert.Equal(("01", true), (game.Frames(1).Text("CounterBandy"), game["customers/seat1-content"].Sprite.IsShown));

        // Each call plays the same game further, so the events must be asked for in the order in
        // which they happen.
        double When(Func<bool> seen) => game.WaitUntil(seen).Engine.Clock.Time - BubbleOpen;
    }

    [Theory]
    [InlineData(Restaurant.Three, 1, "1", 2)]
    [InlineData(Restaurant.Three, 3, "12", 3)]
    [InlineData(Restaurant.Four, 5, "123", 4)]
    [InlineData(Restaurant.Four, 7, "23", 7)]
    [InlineData(Restaurant.One, 9, "3", 8)]
    [InlineData(Restaurant.Two, 8, "3", 8)]
    public void The_first_seats_orders_are_different_dishes_of_the_levels_sizes_and_kinds(Restaurant restaurant, int level, string sizes, int highestKind)
    {
        var orders = FirstOrders(restaurant, level);
        // Sizes are joined in rising order, so "12" demands that orders of one and of two dishes
        // both turn up among the samples, and no other size.
        Assert.Equal(sizes, string.Concat(orders.Select(order => order.Count).Distinct().Order()));
        // Every kind from 1 up to the highest must be drawn at least once, and none above it.
        Assert.Equal(Enumerable.Range(1, highestKind), orders.SelectMany(order => order).Select(dish => dish.Kind).Distinct().Order());
        Assert.All(orders, Assert.Distinct);
    }

    /// <summary>
    /// The maximum has to be exactly 5, so a lone dish of kind 5 must occur among the samples as
    /// well as none of a higher kind.
    /// </summary>
    [Fact]
    public void The_first_restaurants_first_seat_never_orders_a_lone_pizza_or_fish_at_level_six() =>
        Assert.Equal(5, FirstOrders(Restaurant.One, 6).Where(order => order.Count == 1).Max(order => order[0].Kind));

    [Fact]
    public void An_icon_takes_only_its_own_dish_and_the_last_one_leaves_a_coin_that_pays_once()
    {
        // The steps below look up a roti icon and a kebab icon with Single, so the order has to
        // consist of those two dishes.
        var game = Ordering(Restaurant.Four, 2, order => order.Count == 2 && !order.Contains(Dish.Coffee));
        var cup = game.Make(Dish.Coffee);
        // The cup is dropped on an icon that does not want it and must remain usable, while the
        // roti goes to its own icon and takes its plate along.
        game.Drag(cup, game["CharacterItem1"]).Serve(game.Make(Dish.Roti, Slot.Three), Seat.One);
        Assert.Equal((true, false, false), (cup.CanBePressed(), game["coin1"].CanBePressed(), game.Scene.Find("plate3") is not null));

        // The second click on the coin must add nothing: two dishes pay 30 once.
        game.Serve(game.Make(Dish.Kebab, Slot.Three), Seat.One).Wait(10).Click("coin1").Click("coin1");
        Assert.Equal((1, 30, "30"), (game.State.SuccessCharacter, game.State.CoinCounter, game.Text("CoinText")));
        Assert.Equal(Walks.Entrance, game.Wait(25)["Character1"].Position);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_dish_that_cannot_complete_the_order_while_the_bubble_closes_stays_with_the_player(Restaurant restaurant)
    {
        var game = Ordering(restaurant, 8, order => order.Count >= 2 && order.Contains(Dish.FishKebab));
        var fish = game.Make(Dish.FishKebab);
        HandOverLate(game, fish);
        Assert.Equal(("fish1", 0), (fish.Tag, game.State.SuccessCharacter));

        // Waits for the next full opening of the bubble, where icons must have their size and
        // colliders back. Its order has to include the fish kebab again, or Serve finds no icon
        // for it.
        game.WaitUntil(() => game["PopUp1"].LocalScale == Vector2.One).Frames(1);
        Assert.All(game.Icons(Seat.One), icon => Assert.Equal((Orders.IconScale, true), (icon.LocalScale, icon.Collider.Enabled)));
        game.Serve(fish, Seat.One);
        // Order returns a new list, so serving dishes inside the loop does not disturb the
        // iteration. The coin must stay hidden until the last dish is in.
        foreach (var dish in game.Order(Seat.One).Where(dish => dish != Dish.FishKebab))
        {
            Assert.False(game["coin1"].Sprite.IsShown);
            game.Serve(game.Make(dish), Seat.One);
        }

        Assert.True(game["coin1"].Sprite.IsShown);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_last_dish_of_a_partly_served_order_handed_over_while_the_bubble_closes_completes_it(Restaurant restaurant)
    {
        var game = Ordering(restaurant, 8, order => order.Count >= 2);
        var order = game.Order(Seat.One);
        // Leaves exactly one dish outstanding, so the late hand-over below can complete the order,
        // unlike a first dish of several.
        foreach (var dish in order[..^1])
        {
            game.Serve(game.Make(dish), Seat.One);
        }

        var last = game.Make(order[^1]);
        HandOverLate(game, last);
        Assert.Equal((1, 0, true), (game.State.SuccessCharacter, game.State.FailCharacter, game["coin1"].CanBePressed()));
        Assert.Equal(Walks.Entrance, game.Wait(30)["Character1"].Position);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void An_order_completed_while_the_bubble_closes_counts_as_served_and_the_customer_leaves_once(Restaurant restaurant)
    {
        var game = Ordering(restaurant, 1, order => order[0] == Dish.Roti);
        // Customer six has not set off yet, so its sorting order serves as the resting value to
        // which customer one must return.
        var restingOrder = game["Character6"].Children[1].SortingOrder;
        HandOverLate(game, game.Make(Dish.Roti));

        // The walk out takes 5 s, so 5.3 s is enough for one departure. The later wait of 20 s
        // shows that no second one follows.
        game.Wait(5.3f);
        Assert.Equal((Walks.Entrance, restingOrder), (game["Character1"].Position, game["Character1"].Children[1].SortingOrder));
        Assert.Equal((1, 0, 1, true), (game.State.SuccessCharacter, game.State.FailCharacter, game.State.CounterBandy, game["coin1"].CanBePressed()));
        Assert.Equal(Walks.Entrance, game.Wait(20)["Character1"].Position);
    }

    [Theory]
    [InlineData(Restaurant.One, 6, new[] { 0.35f, 0.33f })]
    [InlineData(Restaurant.Two, 6, new[] { 0.33f, 0.33f })]
    [InlineData(Restaurant.Three, 2, new[] { 0.33f, 0.28f, 0.33f })]
    [InlineData(Restaurant.Four, 2, new[] { 0.33f, 0.33f, 0.33f })]
    [InlineData(Restaurant.Four, 4, new[] { 0.33f, 0.28f, 0.33f })]
    public void A_few_seats_show_one_icon_at_a_size_of_its_own(Restaurant restaurant, int seatNumber, float[] sizes)
    {
        var seat = Seat.All[seatNumber - 1];
        // The query is lazy: seeds are played one at a time until an order has as many icons as
        // there are sizes, and First throws if none of the twenty does.
        var icons = Enumerable.Range(1, 20)
            .Select(seed => Equipped(restaurant, 7, seed).Wait(seat.FirstArrivalDelay + 6).Icons(seat))
            .First(order => order.Count == sizes.Length);
        Assert.Equal(sizes, icons.Select(icon => icon.LocalScale.X));
    }

    [Theory]
    [InlineData(Restaurant.One, 1, "kabab2", 1, 0.1f, "ArrowKbabS2")]
    [InlineData(Restaurant.One, 1, "kabab2", 3, 0.3f, "ArrowKbabS2")]
    [InlineData(Restaurant.One, 2, "coffee1", 1, 0.3f, "ArrowCoffee1")]
    [InlineData(Restaurant.One, 3, "roti1", 3, 0.3f, "")]
    [InlineData(Restaurant.One, 4, "roti1", 1, 0.1f, "ArrowRotiS2")]
    [InlineData(Restaurant.One, 5, "kabab2", 2, 0.1f, "")]
    [InlineData(Restaurant.One, 6, "roti1", 1, 0.1f, "")]
    [InlineData(Restaurant.Two, 1, "kabab2", 2, 0.1f, "ArrowKbabS22")]
    [InlineData(Restaurant.Two, 2, "kabab2", 3, 0.1f, "")]
    [InlineData(Restaurant.Two, 5, "fish1", 1, 0.1f, "ArrowFish2 ArrowFishS22")]
    [InlineData(Restaurant.Two, 5, "veg1", 2, 0.3f, "ArrowVeg2 ArrowVegS22")]
    [InlineData(Restaurant.Three, 1, "veg1", 3, 0.3f, "ArrowVegS33")]
    [InlineData(Restaurant.Three, 4, "pizza1", 1, 0.3f, "ArrowPizzaS33")]
    [InlineData(Restaurant.Four, 3, "fish1", 1, 0.1f, "ArrowFishS44")]
    [InlineData(Restaurant.Four, 6, "kabab2", 1, 0.3f, "")]
    [InlineData(Restaurant.Four, 6, "colddrink", 1, 0.1f, "ArrowColddrink4")]
    public void Each_seats_icon_shrinks_at_its_own_pace_and_retires_its_own_arrows(Restaurant restaurant, int seatNumber, string tag, int slot, float seconds, string retired)
    {
        var (game, seat) = (Equipped(restaurant, 1), Seat.All[seatNumber - 1]);
        var dish = game.Make(Dish.Tagged(tag)!, Slot.All[slot - 1]);
        // The extra frame lets the bubble go on for a moment after its icons appear, before the
        // first icon is rewritten.
        var icon = game.WaitUntil(() => game.Icons(seat).Count > 0).Frames(1).Icons(seat)[0];
        var keys = ((MemoryStore)game.Save).Values;
        // Copied into a list so that keys written by the hand-over stand out in the comparison at
        // the end.
        var keysBefore = keys.Keys.ToList();

        // Rewriting the order saves a search for a seed that draws it. With a dish still to come, the customer stays.
        (icon.Tag, seat.OrderSize(game.State)) = (tag, 2);
        game.Engine.Input.Press(dish.OnScreen());
        game.Engine.Input.Release(icon.Position);
        // The icon's collider goes off when the dish is accepted, which makes that frame the start
        // of the shrinking time.
        var servedAt = game.WaitUntil(() => !icon.Collider.Enabled, withinSeconds: 1).Engine.Clock.Time;

        Assert.Equal(seconds, game.WaitUntil(() => icon.LocalScale == Vector2.Zero).Engine.Clock.Time - servedAt, tolerance: 0.03);
        Assert.Equal(retired, string.Join(' ', keys.Keys.Except(keysBefore).Order()));
    }

    private static List<List<Dish>> FirstOrders(Restaurant restaurant, int level)
    {
        // One Play opens the level sixty times, and 6.7 s is just past the 6.5 s at which the
        // first bubble is open.
        var game = new Play();
        return [.. Enumerable.Range(0, 60).Select(_ => game.Open(restaurant, level).Wait(6.7f).Order(Seat.One))];
    }

    /// <summary>Holds a dish until the first customer's bubble has nearly closed, and then puts it on its icon.</summary>
    private static void HandOverLate(Play game, SceneObject dish)
    {
        game.Engine.Input.Press(dish.OnScreen());
        game.WaitUntil(() => game["PopUp1"].LocalScale.X < 0.15f);
        // The icon is looked up at the moment of release, and Single throws unless exactly one
        // icon carries the dish's tag.
        game.Engine.Input.Release(game.Icons(Seat.One).Single(icon => icon.Tag == dish.Tag).Position);
        game.Frames(2);
    }
}
