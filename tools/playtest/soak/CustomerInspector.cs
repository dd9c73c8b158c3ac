namespace SixSeats.Playtest;

/// <summary>
/// Watches the six customers of a running level from where they stand: each seat is filled in time, a served customer
/// leaves, and one whose patience has run out does not stay on. It also counts the customers served against their coins,
/// each of which lies on the counter until it is tapped. All times are game seconds, which stand still with the game.
/// </summary>
public sealed class CustomerInspector(Play game, LevelController level)
{
    /// <summary>
    /// Room for the frames in which the steps of a visit fall due, each up to a frame late, when no frame counts for more
    /// than <see cref="Clock.LongestFrame"/>. The longest chain has six: the bubble opens, the patience bar fills past
    /// the end and is seen to have done so a frame later, the customer turns to go, the bubble closes, and they walk out.
    /// The frames between two looks need no room, since a look sees the start of a span as late as it sees its end.
    /// </summary>
    private const float Margin = 6 * Clock.LongestFrame;

    /// <summary>From the moment a customer starts to leave to the moment they are off the floor. No seat closes its bubble more slowly.</summary>
    private const float LeavingTime = LevelController.Moment + CustomerMover.UsualBubbleCloseTime + Walks.WalkOutTime;

    /// <summary>The largest order that any level draws.</summary>
    private static readonly int LargestOrder = LevelPlan.All.Max(plan => plan.MostDishes);

    private readonly SeatWatch[] seats = [.. Seat.All.Select(seat => new SeatWatch(seat, game[seat.Customer], game[Names.Coin(seat.Number)]))];
    private double? started;

    /// <summary>How far the sounds of this launch have been listened to, and how many of them were taps on a coin.</summary>
    private int soundsHeard = game.Device.Sounds.Count, coinsTapped;

    private double Now => game.Engine.Clock.Time;

    /// <summary>Looks at every seat while the level runs, and at the coins until the scene is left. Its clock starts at the first look.</summary>
    public void Check()
    {
        if (level.mb)
        {
            started ??= Now;
            foreach (var watch in seats)
            {
                Check(watch);
            }
        }

        if (started is not null)
        {
            CheckCoins();
        }
    }

    /// <summary>An order not drawn yet is given the patience of the largest, which is the longest.</summary>
    private static float PatienceTime(int orderSize) => CustomerMover.LeavesAt / CustomerMover.PatienceRate(orderSize == 0 ? LargestOrder : orderSize);

    private void Check(SeatWatch watch)
    {
        var seat = watch.Seat;
        var customer = watch.Customer;
        var (atDoor, seated) = (customer.Position == Walks.Entrance, Vector2.Distance(customer.Position, watch.Spot) < 0.01f);
        // One who turns to go before their patience has run out has been served, whatever became of their coin.
        if (watch.ServedAt is null && (watch.CoinIsOffTheCustomer || (watch.SeatedSince is not null && !seated && !atDoor && watch.Patience.ClipWidth <= CustomerMover.LeavesAt)))
        {
            watch.ServedAt = Now;
        }

        if (watch.ServedAt is { } served)
        {
            Require(atDoor || Now - served <= LeavingTime + Margin, seat, $"was served at {Into(served)} and has not left by {Into(Now)}, though leaving takes {LeavingTime:0.00} s");
            return;
        }

        if (seated)
        {
            watch.SeatedSince ??= Now;
        }
        else if (atDoor && watch.SeatedSince is not null)
        {
            (watch.AwaySince, watch.SeatedSince, watch.Delay) = (Now, null, seat.ReturnDelay);
        }

        if (watch.SeatedSince is { } sat)
        {
            var size = seat.OrderSize(game.State);
            var patience = CustomerMover.BubbleOpenTime + PatienceTime(size);
            Require(
                Now - sat <= patience + LeavingTime + Margin,
                seat,
                $"sat down at {Into(sat)} with an order of {size}, whose patience runs out {patience:0.00} s later, and has not left by {Into(Now)}, though leaving takes {LeavingTime:0.00} s");
        }
        else
        {
            var since = watch.AwaySince ?? started!.Value;
            var delay = watch.Delay ?? seat.FirstArrivalDelay;
            Require(
                Now - since <= delay + CustomerMover.WalkInTime + Margin,
                seat,
                $"has stood empty since {Into(since)}, though its customer is due after {delay:0.00} s and a walk of {CustomerMover.WalkInTime:0.00} s, and is still not there at {Into(Now)}");
        }
    }

    /// <summary>
    /// A served customer's coin leaves them for the counter, shown and clickable, and stays there until a tap takes it,
    /// which is heard. So at every look the customers served less the coins on the counter are the taps heard, and at
    /// the level's end every customer served has had their coin tapped or left it lying there. A customer counts as
    /// served once their coin is off them or they are seen to go before their patience has run out.
    /// </summary>
    private void CheckCoins()
    {
        var sounds = game.Device.Sounds;
        for (; soundsHeard < sounds.Count; soundsHeard++)
        {
            coinsTapped += sounds[soundsHeard] == "coin" ? 1 : 0;
        }

        var served = seats.Where(watch => watch.ServedAt is not null || watch.CoinIsOffTheCustomer).ToList();
        var onCounter = served.Where(watch => watch.CoinIsOnTheCounter).ToList();
        onCounter.ForEach(watch => watch.CoinSeen = true);
        var gone = served.Except(onCounter).ToList();
        var tally = $"{served.Count} served, {onCounter.Count} coins on the counter and {coinsTapped} taps heard at {Into(Now)}";
        if (gone.Count > coinsTapped)
        {
            // The coin that was never seen on the counter is the likeliest to have gone astray.
            var lost = gone.OrderBy(watch => watch.CoinSeen).First();
            var when = lost.ServedAt is { } at ? $" at {Into(at)}" : " as the level ended";
            Require(false, lost.Seat, $"was served{when}, but its coin {Names.Coin(lost.Seat.Number)} {(lost.CoinSeen ? "has left the counter untapped" : "was never on the counter, shown and clickable")}: {tally}");
        }

        if (gone.Count < coinsTapped)
        {
            throw new SoakException($"In restaurant {level.Restaurant}, level {game.State.SelectionNumber}, more coins were tapped than have left the counter: {tally} (game seconds into the level).");
        }
    }

    private string Into(double time) => $"{time - started!.Value:0.00} s";

    private void Require(bool holds, Seat seat, string complaint)
    {
        if (!holds)
        {
            throw new SoakException($"In restaurant {level.Restaurant}, level {game.State.SelectionNumber}, seat {seat.Number} {complaint} (game seconds into the level).");
        }
    }

    /// <summary>What has been seen of one seat this level. The customer and the coin are held from the start, since the level's end hides them from a search.</summary>
    private sealed class SeatWatch(Seat seat, SceneObject customer, SceneObject coin)
    {
        public Seat Seat => seat;

        public SceneObject Customer => customer;

        /// <summary>Where the customer stands to order.</summary>
        public Vector2 Spot { get; } = customer.Get<CustomerMover>().Positions[seat];

        /// <summary>How full the customer's patience bar is. It is emptied only once they are back at the door.</summary>
        public Sprite Patience { get; } = customer.Scene[seat.PatienceBar].Sprite;

        /// <summary>A coin leaves its customer when they are served.</summary>
        public bool CoinIsOffTheCustomer => coin.Parent != customer;

        public bool CoinIsOnTheCounter =>
            CoinIsOffTheCustomer && coin is { Active: true, Sprite.IsShown: true, Button.Enabled: true, Collider.Enabled: true } && coin.LocalScale != Vector2.Zero;

        /// <summary>When the customer was first seen to have been served: their coin off them, or they going with patience left.</summary>
        public double? ServedAt { get; set; }

        /// <summary>Whether the customer's coin has been seen on the counter, shown and clickable.</summary>
        public bool CoinSeen { get; set; }

        /// <summary>When the customer was first seen on this visit at the seat.</summary>
        public double? SeatedSince { get; set; }

        /// <summary>When the customer was first seen back at the door after a visit; none before the first.</summary>
        public double? AwaySince { get; set; }

        /// <summary>How long the customer waits at the door before coming in again; none before the first visit.</summary>
        public float? Delay { get; set; }
    }
}
