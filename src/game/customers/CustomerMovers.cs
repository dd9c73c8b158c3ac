/*
 * Binds each customer to a seat and to the order icon type used for that seat, and leaves the rest
 * to CustomerMover. Most of the classes are empty; the others override one or two rules about
 * order size, dish kinds, timing or common size, or log around a call to the base. The seat given
 * here must match the one its icon type passes to OrderIcon, because the icon counts deliveries
 * and looks up the customer through its own seat. On a mismatch, dishes would count for another
 * seat's order.
 */
namespace SixSeats.Game;

// The twenty-four customer movers. Each says only how it differs from CustomerMover; its delays and voice are its Seat's,
// the arrows that its leaving takes away are its restaurant's row.

public sealed class CharacterMove1() : CustomerMover<PopCollider1>(Seat.One)
{
    /// <summary>
    /// Level 6 with a single dish gives 5; with two dishes, or in another level, the plan's own
    /// limit holds. As the bound in Orders.Draw, 5 admits indices 0 to 4 of Dish.All.
    /// </summary>
    protected override int HighestKind(LevelPlan plan, int orderSize) => (plan.Number, orderSize) is (6, 1) ? 5 : plan.HighestKind;
}

public sealed class CharacterMove2() : CustomerMover<PopCollider2>(Seat.Two);

public sealed class CharacterMove3() : CustomerMover<PopCollider3>(Seat.Three);

public sealed class CharacterMove4() : CustomerMover<PopCollider4>(Seat.Four);

public sealed class CharacterMove5() : CustomerMover<PopCollider5>(Seat.Five)
{
    protected override float BubbleCloseTime => 0;

    protected override float IconResetTime => 0;
}

public sealed class CharacterMove6() : CustomerMover<PopCollider6>(Seat.Six)
{
    /// <summary>
    /// False only for place 1 in an order of two; place 2 of two, or place 1 of one, gives true.
    /// </summary>
    protected override bool TakesCommonSize(int place, int orderSize) => (place, orderSize) is not (1, 2);
}

public sealed class Character2Move1() : CustomerMover<Pop2Collider1>(Seat.One)
{
    protected override void OnStart()
    {
        Log.Debug("Coming");
        base.OnStart();
    }

    /// <summary>
    /// Levels 7 and 8 skip the base draw. Three is also the largest order that Orders.MakeIcon has
    /// a row for.
    /// </summary>
    protected override int DrawOrderSize(LevelPlan plan) => plan.Number is 7 or 8 ? 3 : base.DrawOrderSize(plan);

    protected override void Arrive()
    {
        Log.Debug("Function Calling ");
        base.Arrive();
    }

    protected override void PopItemsShow(LevelPlan plan, int orderSize)
    {
        Log.Debug($"Function{orderSize}");
        base.PopItemsShow(plan, orderSize);
        // Levels 5 and 6 log the order's size and levels 7 and 8 log a fixed 8: level 5 with two
        // dishes gives "lop2", level 7 gives "lop8".
        if (plan.Number is >= 5 and <= 8)
        {
            Log.Debug($"lop{(plan.Number <= 6 ? orderSize : 8)}");
        }
    }
}

public sealed class Character2Move2() : CustomerMover<Pop2Collider2>(Seat.Two);

public sealed class Character2Move3() : CustomerMover<Pop2Collider3>(Seat.Three);

public sealed class Character2Move4() : CustomerMover<Pop2Collider4>(Seat.Four);

public sealed class Character2Move5() : CustomerMover<Pop2Collider5>(Seat.Five);

public sealed class Character2Move6() : CustomerMover<Pop2Collider6>(Seat.Six);

public sealed class Character3Move1() : CustomerMover<Pop3Collider1>(Seat.One);

public sealed class Character3Move2() : CustomerMover<Pop3Collider2>(Seat.Two)
{
    public override void CharacterMove11()
    {
        Log.Debug("coming");
        base.CharacterMove11();
    }

    protected override bool TakesCommonSize(int place, int orderSize) => (place, orderSize) is not (2, 3);
}

public sealed class Character3Move3() : CustomerMover<Pop3Collider3>(Seat.Three);

public sealed class Character3Move4() : CustomerMover<Pop3Collider4>(Seat.Four);

public sealed class Character3Move5() : CustomerMover<Pop3Collider5>(Seat.Five);

public sealed class Character3Move6() : CustomerMover<Pop3Collider6>(Seat.Six);

public sealed class Character4Move1() : CustomerMover<Pop4Collider1>(Seat.One);

public sealed class Character4Move2() : CustomerMover<Pop4Collider2>(Seat.Two);

public sealed class Character4Move3() : CustomerMover<Pop4Collider3>(Seat.Three);

public sealed class Character4Move4() : CustomerMover<Pop4Collider4>(Seat.Four)
{
    protected override bool TakesCommonSize(int place, int orderSize) => (place, orderSize) is not (2, 3);
}

public sealed class Character4Move5() : CustomerMover<Pop4Collider5>(Seat.Five);

public sealed class Character4Move6() : CustomerMover<Pop4Collider6>(Seat.Six);
