using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>Which member of each family a restaurant's scene carries.</summary>
internal sealed record Cast(LevelController Level, Oven Oven, RotiPlate RotiPlate, WasteBasket Basket, Stove[] Stoves, PlateSlot[] Slots, CustomerMover[] Customers)
{
    // Apart from RestaurantRow: which component a scene carries is the scene's choice; each member reads the row itself.
    public static Cast Of(Restaurant restaurant) => restaurant switch
    {
        Restaurant.One => new(
            new Burger(), new OvenCollider(), new RotiPlateCollider(), new BasketCollider(),
            [new StoveCollider1(), new StoveCollider2(), new StoveCollider3()],
            [new PlateCollider1(), new PlateCollider2(), new PlateCollider3()],
            [new CharacterMove1(), new CharacterMove2(), new CharacterMove3(), new CharacterMove4(), new CharacterMove5(), new CharacterMove6()]),
        Restaurant.Two => new(
            new Burger2(), new Oven2Collider(), new RotiPlate2Collider(), new BasketCollider2(),
            [new Stove2Collider1(), new Stove2Collider2(), new Stove2Collider3()],
            [new Plate2Collider1(), new Plate2Collider2(), new Plate2Collider3()],
            [new Character2Move1(), new Character2Move2(), new Character2Move3(), new Character2Move4(), new Character2Move5(), new Character2Move6()]),
        Restaurant.Three => new(
            new Burger3(), new Oven3Collider(), new RotiPlate3Collider(), new BasketCollider3(),
            [new Stove3Collider1(), new Stove3Collider2()],
            [new Plate3Collider1(), new Plate3Collider2(), new Plate3Collider3()],
            [new Character3Move1(), new Character3Move2(), new Character3Move3(), new Character3Move4(), new Character3Move5(), new Character3Move6()]),
        _ => new(
            new Burger4(), new OvenCollider4(), new RotiPlate4Collider(), new BasketCollider4(),
            [new Stove4Collider1()],
            [new Plate4Collider1(), new Plate4Collider2(), new Plate4Collider3()],
            [new Character4Move1(), new Character4Move2(), new Character4Move3(), new Character4Move4(), new Character4Move5(), new Character4Move6()]),
    };
}
