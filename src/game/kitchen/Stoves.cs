namespace SixSeats.Game;

// The nine stoves. Each says only how it differs from Stove.

public sealed class StoveCollider1() : Stove(Restaurant.One, Hob.One)
{
    public override void OnEnter(SceneObject item)
    {
        base.OnEnter(item);
        Log.Debug("Collide Kabab 1 and Stove 1-------------------------- ");
        Log.Debug($"Collide Kabab 1 and Stove 1 {State.StoveCollider1}");
    }

    protected override void RetireArrow(Kebab kebab)
    {
        base.RetireArrow(kebab);
        Tutorial.Clear(Hint.Kebab);
    }
}

/// <summary>A bought stove of the first restaurant: patties fry quietly, and the plain kebab's arrow stays.</summary>
public abstract class QuietStove(Hob hob) : Stove(Restaurant.One, hob)
{
    protected override bool PattySizzles => false;

    protected override void RetireArrow(Kebab kebab)
    {
        if (kebab != Kebab.Plain)
        {
            base.RetireArrow(kebab);
        }
    }
}

public sealed class StoveCollider2() : QuietStove(Hob.Two);

public sealed class StoveCollider3() : QuietStove(Hob.Three);

/// <summary>A stove of the second restaurant, where a kebab's arrow stays until one is served.</summary>
public abstract class MarketStove(Hob hob) : Stove(Restaurant.Two, hob)
{
    protected override void RetireArrow(Kebab kebab)
    {
    }
}

public sealed class Stove2Collider1() : MarketStove(Hob.One);

public sealed class Stove2Collider2() : MarketStove(Hob.Two);

public sealed class Stove2Collider3() : MarketStove(Hob.Three);

public sealed class Stove3Collider1() : Stove(Restaurant.Three, Hob.One);

public sealed class Stove3Collider2() : Stove(Restaurant.Three, Hob.Two)
{
    protected override Vector2 KebabSpot => new(-0.46f, -2.03f);
}

public sealed class Stove4Collider1() : Stove(Restaurant.Four, Hob.One)
{
    protected override Vector2 PattySpot => new(0.11f, -1.85f);

    protected override Vector2 KebabSpot => new(0.13f, -1.81f);

    protected override Vector2? PattyHome => null;
}
