/*
 * Lets the automatic player loose on whole levels and on soaks, and checks that it wins, that a
 * seed fixes the outcome and that all kitchens get their turn.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace SixSeats.Tests;

public class PlayerTests
{
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_player_wins_all_ten_levels_of_a_restaurant_from_an_empty_wallet(Restaurant restaurant)
    {
        // One store serves all the levels in order, so each begins with what the earlier ones
        // saved.
        var save = new MemoryStore();
        foreach (var plan in LevelPlan.All)
        {
            // A restaurant of value 2 plays level 3 with seed 203, so no two cases share a seed.
            var player = new Player(Play.Intro(restaurant, plan.Number, save, seed: (100 * (int)restaurant) + plan.Number).Engine);
            Assert.True(player.PlayUntil(() => player.SeesLevelEnd) && player.SeesWin, $"Level {plan.Number} was not won.");
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_soak()
    {
        Assert.Equal(Report(seed: 4), Report(seed: 4));
        // The first seven characters are cut off, so the difference must lie further into the
        // report.
        Assert.NotEqual(Report(seed: 4)[7..], Report(seed: 6)[7..]);
        Assert.Equal(Report(seed: 4, allRestaurants: true), Report(seed: 4, allRestaurants: true));
    }

    [Fact]
    public void A_soak_of_all_restaurants_plays_in_every_kitchen_even_from_an_odd_seed()
    {
        var kitchens = Regex.Match(Report(seed: 1, minutes: 6, allRestaurants: true), @"seconds in the kitchens of One (\d+), Two (\d+), Three (\d+), Four (\d+)");
        Assert.True(kitchens.Success);
        // Group 0 is the whole match and is skipped.
        Assert.All(kitchens.Groups.Values.Skip(1), seconds => Assert.InRange(int.Parse(seconds.Value, CultureInfo.InvariantCulture), 30, 6 * 60));
    }

    private static string Report(int seed, int minutes = 2, bool allRestaurants = false)
    {
        using var output = new StringWriter();
        Assert.Equal(0, Soak.Run(seed, minutes, allRestaurants, output));
        return output.ToString();
    }
}
