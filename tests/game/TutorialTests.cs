/*
 * Checks the tutorial arrows and the save keys that remember which of them are done. The first two
 * tests play a level with a memory store and compare the arrows on show with the keys in it, both
 * when a key is there beforehand and when serving a dish writes it. The last test needs no game:
 * it compares the keys that the code computes with the constants that spell them out.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class TutorialTests
{
    /// <summary>
    /// Restaurant Three ignores ArrowRoti1 and is silenced by ArrowRoti3, while restaurant One is
    /// silenced by ArrowRoti1. In the rows where the arrow is never shown, the final check merely
    /// confirms that it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Three, "ArrowRoti1", true)]
    [InlineData(Restaurant.Three, "ArrowRoti3", false)]
    [InlineData(Restaurant.One, "ArrowRoti1", false)]
    public void The_roti_arrow_follows_its_own_restaurants_key_and_goes_when_the_roti_plate_takes_the_source(Restaurant restaurant, string doneKey, bool shown)
    {
        var game = Play.Level(restaurant, 1, new MemoryStore { [doneKey] = 1 });
        game.Engine.Input.Press(game["roti"].Position);
        Assert.Equal(shown, game.Frames(2)["ArrowRoti"].Sprite.IsShown);

        game.Engine.Input.Release(game["RotiPlate"].Position);
        Assert.False(game.Frames(3)["ArrowRoti"].Sprite.IsShown);
    }

    [Theory]
    [InlineData(Restaurant.One, "ArrowKbab1", "ArrowKbab1 ArrowKababP2 ArrowKbabS2 ArrowPlate1")]
    [InlineData(Restaurant.Two, "ArrowKbab1", "ArrowKbab2 ArrowKbabS22 ArrowPlate2")]
    [InlineData(Restaurant.Three, "ArrowKbab3", "ArrowKbab3 ArrowKababP33 ArrowKbabS33 ArrowPlate3")]
    [InlineData(Restaurant.Four, "ArrowKbab4", "ArrowKbab4 ArrowKababP44 ArrowKbabS44 ArrowPlate4")]
    public void A_kebab_order_points_from_the_kebab_to_the_stove_until_one_has_been_served(Restaurant restaurant, string name, string keys)
    {
        var game = Ordering(restaurant, 1, order => order[0] == Dish.Kebab).Wait(0.3f);
        // The arrow must lie along the line from the kebab to the stove: a stove straight above
        // would give 90 degrees, one to the right 0.
        var (arrow, way) = (game[name], game["stove1"].OnScreen() - game["kabab"].Position);
        Assert.True(arrow.Sprite.IsShown);
        Assert.Equal(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)), arrow.Rotation, tolerance: 0.5f);

        game.Serve(game.Make(Dish.Kebab), Seat.One);

        Assert.False(arrow.Sprite.IsShown);
        // Both sides are sorted, so this compares which keys were written and not when. The
        // object's name need not be its key: in restaurant Two, ArrowKbab1 is remembered as
        // ArrowKbab2.
        Assert.Equal(keys.Split().Order(), ((MemoryStore)game.Save).Values.Keys.Where(key => key.StartsWith("Arrow", StringComparison.Ordinal)).Order());
        // A new level on the same save finds the hint done, and its arrow then carries no
        // animator.
        Assert.Null(Play.Level(restaurant, 1, game.Save)[name].Find<Animator>());
    }

    [Fact]
    public void The_saved_keys_are_spelt_as_saved_games_have_them()
    {
        var restaurants = Enum.GetValues<Restaurant>();
        // A restaurant may lack a hint, which gives a null key here; OfType drops the nulls before
        // the comparison.
        IEnumerable<string?> used =
        [
            .. restaurants.SelectMany(restaurant => Enum.GetValues<Upgrade>().Select(upgrade => SaveKeys.Owned(restaurant, upgrade))),
            .. restaurants.SelectMany(restaurant => LevelPlan.All.Select(plan => SaveKeys.LevelOpen(restaurant, plan.Number))),
            .. restaurants.SelectMany(restaurant => Enum.GetValues<Hint>().Select(hint => Arrow.Of(restaurant, hint)?.Key)),
            .. restaurants.Select(SaveKeys.RestaurantPassed),
        ];
        // GetValue(null) reads static fields and constants only. The two excepted names are
        // constants that no computed key matches; any other mismatch, on either side, fails the
        // test.
        var speltOut = typeof(AppConstants).GetFields().Select(field => field.GetValue(null)).OfType<string>().Except(["SelectionLock1", "ArrowBurger1"]);
        Assert.Equal(speltOut.Order(), used.OfType<string>().Distinct().Order());
    }
}
