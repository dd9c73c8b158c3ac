namespace SixSeats.Game;

/// <summary>The steps that a tutorial arrow teaches, each until the player has done it once.</summary>
public enum Hint
{
    /// <summary>A plate onto the first slot.</summary>
    Plate,

    /// <summary>A roti onto that plate.</summary>
    Roti,

    // The first step of a dish, shown when it is ordered.
    Kebab,
    Coffee,
    Fish,
    Veg,
    Pizza,
    ColdDrink,

    // Cooked food from the stove onto a plate.
    PlateKebab,
    PlateFish,
    PlateVeg,
    PlatePatty,

    // A finished dish to its customer.
    ServeKebab,
    ServeFish,
    ServeVeg,
    ServeRoti,
    ServePizza,

    /// <summary>A burnt kebab into the waste basket.</summary>
    Discard,

    // The first burger has three arrows under one key: press the dispenser, pick up the patty, carry it to the stove.
    Bun,
    TakePatty,
    CarryPatty,
}
