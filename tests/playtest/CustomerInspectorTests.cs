namespace SixSeats.Tests;

/// <summary>Nobody cooks in these levels, so every customer waits out their patience, leaves, and comes back for the same order.</summary>
public class CustomerInspectorTests
{
    private static readonly Seat Watched = Seat.Three;

    [Fact]
    public void Customers_who_give_up_and_come_back_pass()
    {
        var (game, inspector) = Open();
        WatchUntil(game, inspector, () => IsSeated(game), withinSeconds: 40);
        WatchUntil(game, inspector, () => IsAtTheDoor(game), withinSeconds: 40);
        WatchUntil(game, inspector, () => IsSeated(game), withinSeconds: 60);
    }

    [Theory]
    [InlineData(true, "seat 3 was served at")]
    [InlineData(false, "seat 3 sat down at")]
    public void A_customer_who_stays_at_the_seat_is_caught(bool served, string complaint)
    {
        var (game, inspector) = Open();
        WatchUntil(game, inspector, () => IsSeated(game) && Watched.OrderSize(game.State) > 0, withinSeconds: 40);
        if (served)
        {
            game[Names.Coin(Watched.Number)].SetParent(null);
        }

        Freeze(game);
        var caught = Assert.Throws<SoakException>(() => WatchUntil(game, inspector, () => false, withinSeconds: 40));
        Assert.Contains(complaint, caught.Message);
    }

    [Fact]
    public void A_seat_left_empty_past_its_return_time_is_caught()
    {
        var (game, inspector) = Open();
        WatchUntil(game, inspector, () => IsSeated(game), withinSeconds: 40);
        WatchUntil(game, inspector, () => IsAtTheDoor(game), withinSeconds: 40);
        Freeze(game);
        var caught = Assert.Throws<SoakException>(() => WatchUntil(game, inspector, () => false, withinSeconds: 60));
        Assert.Contains("seat 3 has stood empty since", caught.Message);
    }

    /// <summary>The last level has the longest time, so that the watched seat comes round twice before it ends.</summary>
    private static (Play Game, CustomerInspector Inspector) Open()
    {
        var game = Play.Level(Restaurant.One, LevelPlan.Last);
        return (game, new CustomerInspector(game, game[Names.LevelController].Get<LevelController>()));
    }

    private static bool IsSeated(Play game) => game[Watched.Customer] is var customer && customer.Position == customer.Get<CustomerMover>().Positions[Watched];

    private static bool IsAtTheDoor(Play game) => game[Watched.Customer].Position == Walks.Entrance;

    /// <summary>The customer stops wherever they are, as if their mover had hung.</summary>
    private static void Freeze(Play game)
    {
        var customer = game[Watched.Customer];
        customer.Get<CustomerMover>().Destroy();
        customer.StopTweens();
    }

    /// <summary>Plays frame by frame with the inspector looking, until the condition holds, which it must do in time.</summary>
    private static void WatchUntil(Play game, CustomerInspector inspector, Func<bool> condition, float withinSeconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames * Play.FrameTime < withinSeconds, $"Nothing came of {withinSeconds} s.");
            game.Frames(1);
            inspector.Check();
        }
    }
}
