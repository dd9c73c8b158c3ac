namespace SixSeats.Tests;

public class PlayerTests
{
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_player_wins_all_ten_levels_of_a_restaurant_from_an_empty_wallet(Restaurant restaurant)
    {
        var save = new MemoryStore();
        foreach (var plan in LevelPlan.All)
        {
            var player = new Player(Play.Intro(restaurant, plan.Number, save, seed: (100 * (int)restaurant) + plan.Number).Engine);
            Assert.True(player.PlayUntil(() => player.SeesLevelEnd) && player.SeesWin, $"Level {plan.Number} was not won.");
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_soak()
    {
        Assert.Equal(Report(seed: 4), Report(seed: 4));
        Assert.NotEqual(Report(seed: 4)[7..], Report(seed: 6)[7..]);

        static string Report(int seed)
        {
            using var output = new StringWriter();
            Assert.Equal(0, Soak.Run(seed, minutes: 2, output));
            return output.ToString();
        }
    }
}
