namespace SixSeats.Tests;

/// <summary>
/// Nobody cooks in these levels, so every customer waits out their patience, leaves, and comes back for the same order,
/// unless a test hands the last dish over for them.
/// </summary>
public class CustomerInspectorTests
{
    private static readonly Seat Watched = Seat.Three;

    /// <summary>What becomes of the watched customer's coin once they are served.</summary>
    public enum CoinFate
    {
        Tapped,
        LeftOnTheCounter,
        NeverShown,
        StaysOnTheCustomer,
        NeverClickable,
        Vanishes,
        ClinksAndStays,
    }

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
            Serve(game);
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

    [Theory]
    [InlineData(CoinFate.Tapped, null)]
    [InlineData(CoinFate.LeftOnTheCounter, null)]
    [InlineData(CoinFate.NeverShown, @"seat 3 was served at [\d.]+ s, but its coin coin3 was never on the counter, shown and clickable: 1 served, 0 coins on the counter and 0 taps heard")]
    [InlineData(CoinFate.StaysOnTheCustomer, @"seat 3 was served at [\d.]+ s, but its coin coin3 was never on the counter, shown and clickable: 1 served, 0 coins on the counter and 0 taps heard")]
    [InlineData(CoinFate.NeverClickable, @"seat 3 was served at [\d.]+ s, but its coin coin3 was never on the counter, shown and clickable")]
    [InlineData(CoinFate.Vanishes, @"seat 3 was served at [\d.]+ s, but its coin coin3 has left the counter untapped: 1 served, 0 coins on the counter and 0 taps heard")]
    [InlineData(CoinFate.ClinksAndStays, "more coins were tapped than have left the counter: 1 served, 1 coins on the counter and 1 taps heard")]
    public void A_served_customer_s_coin_lies_on_the_counter_until_it_is_tapped(CoinFate fate, string? complaint)
    {
        var (game, inspector) = Open();
        WatchUntil(game, inspector, () => IsSeated(game) && Watched.OrderSize(game.State) > 0, withinSeconds: 40);
        var coin = Serve(game);
        switch (fate)
        {
            case CoinFate.Tapped:
                inspector.Check();
                game.Click(coin.Name);
                Assert.Equal(1, game.Device.Sounds.Count(sound => sound == "coin"));
                break;
            case CoinFate.NeverShown:
                coin.Sprite.Show(false);
                break;
            case CoinFate.StaysOnTheCustomer:
                coin.SetParent(game[Watched.Customer]);
                coin.Sprite.Show(false);
                coin.Button.Enabled = false;
                break;
            case CoinFate.NeverClickable:
                coin.Button.Enabled = false;
                break;
            case CoinFate.Vanishes:
                inspector.Check();
                coin.Active = false;
                break;
            case CoinFate.ClinksAndStays:
                game.Scene.Sound("CoinSound").Play();
                break;
        }

        // Long enough for the customer to walk out, and to stay away rather than come back.
        var watching = () => WatchFor(game, inspector, seconds: 30);
        if (complaint is null)
        {
            watching();
        }
        else
        {
            Assert.Matches(complaint, Assert.Throws<SoakException>(watching).Message);
        }
    }

    /// <summary>The last level has the longest time, so that the watched seat comes round twice before it ends.</summary>
    private static (Play Game, CustomerInspector Inspector) Open()
    {
        var game = Play.Level(Restaurant.One, LevelPlan.Last);
        return (game, new CustomerInspector(game, game[Names.LevelController].Get<LevelController>()));
    }

    /// <summary>Hands the last dish over, as the order's icon does, and gives the coin that the customer leaves.</summary>
    private static SceneObject Serve(Play game)
    {
        var coin = game[Names.Coin(Watched.Number)];
        game[Watched.Customer].Get<CustomerMover>().After_Pop_Collide();
        return coin;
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

    /// <summary>Plays frame by frame with the inspector looking, for so many seconds.</summary>
    private static void WatchFor(Play game, CustomerInspector inspector, float seconds)
    {
        for (var frames = 0; frames * Play.FrameTime < seconds; frames++)
        {
            game.Frames(1);
            inspector.Check();
        }
    }
}
