namespace SixSeats.Playtest;

/// <summary>Plays for a long time, by turns competently and at random, while an <see cref="Inspector"/> watches every frame.</summary>
public sealed class Soak
{
    private const int EventsKept = 30;

    /// <summary>The longest level, with its menus and ads, is over well within this many seconds of competent play.</summary>
    private const float TimeToLeaveAScreen = 330;

    private static readonly int[] FrameRates = [30, 50, 60, 75, 120, 144, 240];

    /// <summary>The buttons by which the player leaves a level's end. The campaign leaves every level by Continue, so Map is drawn most.</summary>
    private static readonly string[] WaysOn = ["EndNext", "EndHome", "EndHome", "EndHome", "EndReplay"];

    private readonly Random random;

    /// <summary>Draws the ways out of level ends apart from the rest of the play.</summary>
    private readonly Random waysOn;

    private readonly MemoryStore save = new();
    private readonly Queue<string> events = new();
    private readonly Inspector inspector;
    private readonly FrameTrace? trace;

    /// <summary>Whether the run is shared out among the restaurants in turn, rather than levels being taken from any that is open.</summary>
    private readonly bool inTurn;

    private readonly int runSeconds;

    /// <summary>The game seconds spent in each restaurant's kitchen.</summary>
    private readonly Dictionary<Restaurant, double> kitchenTimes = Enum.GetValues<Restaurant>().ToDictionary(restaurant => restaurant, _ => 0.0);

    private Restaurant? kitchen;

    /// <summary>When the first restaurant's kitchen was first reached; the turns are shared out from there.</summary>
    private double? turnsFrom;
    private Play game;
    private double earlierLaunches;
    private int sceneLoads;

    private Soak(int seed, int minutes, bool allRestaurants, Inspector inspector, FrameTrace? trace)
    {
        (this.inspector, this.trace) = (inspector, trace);
        (runSeconds, inTurn) = (minutes * 60, allRestaurants);
        random = new Random(seed);
        waysOn = new Random(~seed);
        if (seed % 2 == 0 || allRestaurants)
        {
            OpenEverything();
        }

        if (allRestaurants)
        {
            // Enough to equip every kitchen, so that a restaurant whose turn comes late can still serve its orders.
            save[SaveKeys.Wallet] = Enum.GetValues<Restaurant>().Length * Enum.GetValues<Upgrade>().Sum(upgrade => ShopItem.Selling(upgrade).Price);
        }

        inspector.Watch(save);
        game = Launch();
    }

    private double GameSeconds => earlierLaunches + game.Engine.Clock.Time;

    /// <summary>
    /// Odd seeds start from an empty save, even ones with every level open and some coins. With all restaurants, every
    /// seed starts with everything open and the coins to equip it all, and each restaurant has a quarter of the run, in
    /// order, counted from the first kitchen: the player makes for its levels, and leaves any other kitchen.
    /// </summary>
    /// <param name="trace">Where every frame of every launch is written, one after the other.</param>
    public static int Run(int seed, int minutes, bool allRestaurants, TextWriter output, FrameTrace? trace = null)
    {
        using var inspector = new Inspector();
        var soak = new Soak(seed, minutes, allRestaurants, inspector, trace);
        try
        {
            while (soak.GameSeconds < minutes * 60)
            {
                soak.PlayAStretch();
            }
        }
        catch (Exception error)
        {
            output.WriteLine($"Seed {seed} failed after {soak.GameSeconds:0.0} s in {soak.game.Engine.SceneName}: {error}");
            output.WriteLine("The last events:\n" + string.Join('\n', soak.events));
            return 1;
        }

        var kitchens = allRestaurants ? $", seconds in the kitchens of {string.Join(", ", soak.kitchenTimes.Select(entry => $"{entry.Key} {entry.Value:0}"))}" : "";
        output.WriteLine($"Seed {seed}: {minutes} minutes, {soak.sceneLoads} scenes, {inspector.CoinsTapped} coins tapped, wallet {soak.save.Coins()}, {inspector.WaysOut}{kitchens}, no fault.");
        return 0;
    }

    private void OpenEverything()
    {
        save[SaveKeys.Wallet] = 1500;
        foreach (var restaurant in Enum.GetValues<Restaurant>())
        {
            save[SaveKeys.RestaurantOpen(restaurant)] = 1;
            foreach (var plan in LevelPlan.All)
            {
                save[SaveKeys.LevelOpen(restaurant, plan.Number)] = 1;
            }
        }
    }

    private Play Launch()
    {
        var launched = new Play(save, random.Next()).Tracing(trace);
        inspector.Watch(launched);
        launched.Engine.SceneLoaded += () =>
        {
            sceneLoads++;
            Note($"loaded {launched.Engine.SceneName}");
            kitchen = Enum.GetValues<Restaurant>().Where(restaurant => SceneNames.Gameplay(restaurant) == launched.Engine.SceneName).Cast<Restaurant?>().FirstOrDefault();
            turnsFrom ??= kitchen == Restaurant.One ? GameSeconds : null;
        };
        game = launched;
        return launched.Launch();
    }

    private void PlayAStretch()
    {
        var rate = FrameRates[random.Next(FrameRates.Length)];
        var player = new Player(game.Engine, Narrate) { Destination = PickOpenLevel(), WayOn = WaysOn[waysOn.Next(WaysOn.Length)], LeavesOtherKitchens = inTurn };
        // Half the stretches are random. One in ten plays until the screen is left, which is how most levels come to an end.
        var (roll, loads) = (random.Next(20), sceneLoads);
        Narrate($"{rate} frames a second, {(roll < 10 ? "at random" : "competently")}");
        if (roll < 10)
        {
            RunFor(random.Next(1, 12), rate, new Monkey(game.Engine, random, Narrate).Act);
        }
        else if (roll < 18)
        {
            RunFor(random.Next(2, 30), rate, Competently);
        }
        else if (!RunFor(TimeToLeaveAScreen, rate, Competently, until: () => sceneLoads > loads))
        {
            throw new SoakException("The screen cannot be left.");
        }

        // A long stretch can outlast a restaurant's turn.
        void Competently()
        {
            if (inTurn && player.Destination?.Restaurant != InTurn)
            {
                player.Destination = PickOpenLevel();
            }

            player.Act();
        }

        // Whatever was held is let go as if the window had lost the focus.
        game.Engine.InBackground = false;
        game.Engine.Input.ReleaseBackKey();
        game.Engine.Input.LosePointer();
        if (game.Device.HasQuit)
        {
            earlierLaunches = GameSeconds;
            Launch();
        }
    }

    /// <returns>Whether it ended early, because the condition held or the game quit.</returns>
    private bool RunFor(float seconds, int rate, Action act, Func<bool>? until = null)
    {
        for (var frame = 0; frame < seconds * rate; frame++)
        {
            act();
            game.Step(random.Next(3000) == 0 ? 5 * random.NextSingle() : 1f / rate);
            inspector.CheckFrame();
            if (kitchen is { } restaurant)
            {
                kitchenTimes[restaurant] += game.Engine.Clock.Delta;
            }

            if (game.Device.HasQuit || until?.Invoke() == true)
            {
                return true;
            }
        }

        return false;
    }

    private (Restaurant, int) PickOpenLevel()
    {
        var open = (
            from restaurant in Enum.GetValues<Restaurant>()
            where RestaurantRow.Of(restaurant).IsOpen(save)
            where !inTurn || restaurant == InTurn
            from plan in LevelPlan.All
            where plan.Number == 1 || save[SaveKeys.LevelOpen(restaurant, plan.Number)] == 1
            select (restaurant, plan.Number)).ToList();

        // Leaning towards the newest level keeps an empty save moving on.
        return open[random.Next(4) == 0 ? open.Count - 1 : random.Next(open.Count)];
    }

    /// <summary>
    /// The restaurant whose share of the run this is. What is left of the run once the first restaurant's kitchen is
    /// reached is shared out in quarters: the first belongs to the first restaurant, and so on. The way there belongs to
    /// the first restaurant too, since the launch, the ads and random play in the menus can take minutes of it.
    /// </summary>
    private Restaurant InTurn
    {
        get
        {
            var restaurants = Enum.GetValues<Restaurant>();
            if (turnsFrom is not { } from)
            {
                return restaurants[0];
            }

            var turn = (GameSeconds - from) * restaurants.Length / Math.Max(runSeconds - from, 1);
            return restaurants[Math.Min((int)turn, restaurants.Length - 1)];
        }
    }

    /// <summary>Notes what the player does, and tells the trace.</summary>
    private void Narrate(string what)
    {
        Note(what);
        trace?.Narrate(what);
    }

    private void Note(string what)
    {
        events.Enqueue($"{GameSeconds,9:0.00} s  {what}");
        if (events.Count > EventsKept)
        {
            events.Dequeue();
        }
    }
}

/// <summary>Something that must always hold did not.</summary>
public sealed class SoakException(string message) : Exception(message);
