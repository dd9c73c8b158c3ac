namespace SixSeats.Playtest;

/// <summary>
/// Watches the six customers of a running level from where they stand: each seat is filled in time, a served customer
/// leaves, and one whose patience has run out does not stay on. All times are game seconds, which stand still with the game.
/// </summary>
public sealed class CustomerInspector(Play game, LevelController level)
{
    /// <summary>
    /// Room for the frames between two looks and for the frame in which a timed call falls due: seven frames at the
    /// slowest rate that the soak plays are under a quarter of a second.
    /// </summary>
    private const float Margin = 1;

    /// <summary>From the moment a customer starts to leave to the moment they are off the floor. No seat closes its bubble more slowly.</summary>
    private const float LeavingTime = LevelController.Moment + CustomerMover.UsualBubbleCloseTime + Walks.WalkOutTime;

    /// <summary>The largest order that any level draws.</summary>
    private static readonly int LargestOrder = LevelPlan.All.Max(plan => plan.MostDishes);

    private readonly SeatWatch[] seats = [.. Seat.All.Select(seat => new SeatWatch(seat, game[seat.Customer].Get<CustomerMover>().Positions[seat]))];
    private double? started;

    private double Now => game.Engine.Clock.Time;

    /// <summary>Looks at every seat while the level runs. Its clock starts at the first look.</summary>
    public void Check()
    {
        if (!level.mb)
        {
            return;
        }

        started ??= Now;
        foreach (var watch in seats)
        {
            Check(watch);
        }
    }

    /// <summary>An order not drawn yet is given the patience of the largest, which is the longest.</summary>
    private static float PatienceTime(int orderSize) => CustomerMover.LeavesAt / CustomerMover.PatienceRate(orderSize == 0 ? LargestOrder : orderSize);

    private void Check(SeatWatch watch)
    {
        var seat = watch.Seat;
        var customer = game[seat.Customer];
        var (atDoor, seated) = (customer.Position == Walks.Entrance, Vector2.Distance(customer.Position, watch.Spot) < 0.01f);
        if (watch.ServedAt is null && game[Names.Coin(seat.Number)].Parent != customer)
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

    private string Into(double time) => $"{time - started!.Value:0.00} s";

    private void Require(bool holds, Seat seat, string complaint)
    {
        if (!holds)
        {
            throw new SoakException($"In restaurant {level.Restaurant}, level {game.State.SelectionNumber}, seat {seat.Number} {complaint} (game seconds into the level).");
        }
    }

    /// <summary>What has been seen of one seat this level.</summary>
    private sealed class SeatWatch(Seat seat, Vector2 spot)
    {
        public Seat Seat => seat;

        /// <summary>Where the customer stands to order.</summary>
        public Vector2 Spot => spot;

        /// <summary>When the customer's coin was first seen off them.</summary>
        public double? ServedAt { get; set; }

        /// <summary>When the customer was first seen on this visit at the seat.</summary>
        public double? SeatedSince { get; set; }

        /// <summary>When the customer was first seen back at the door after a visit; none before the first.</summary>
        public double? AwaySince { get; set; }

        /// <summary>How long the customer waits at the door before coming in again; none before the first visit.</summary>
        public float? Delay { get; set; }
    }
}
