/*
 * Holds compile-time constants in two components that add no state or behaviour of their own. The
 * strings are built with nameof, so a constant's name is also its value: renaming one changes the
 * string, and a value saved under the old spelling would no longer be found through it. Arrow
 * assembles its keys from text and the restaurant's number without referring to these constants,
 * so the compiler does not notice if the two drift apart. Spelling and letter case therefore have
 * to be kept exactly, odd ones included.
 */
namespace SixSeats.Game;

/// <summary>The saved keys, spelt out. The game itself goes through <see cref="SaveKeys"/> and <see cref="Arrow"/>.</summary>
public sealed class AppConstants : Component
{
    /// <summary>
    /// An int among string keys, and fixed at compile time, so it cannot follow the player's
    /// balance. Wallet.Coins reads that from the store under SaveKeys.Wallet.
    /// </summary>
    public const int TotalCoins = 0;

    /// <summary>
    /// Along a row the level changes and the lock number stays; down a column it is the reverse.
    /// The lock numbers run from 1 to 10, the same range as the values of Upgrade, so Level3Lock10
    /// pairs level 3 with number 10. The SelectionLock names carry one number and no level.
    /// </summary>
    public const string
        Level1Lock1 = nameof(Level1Lock1), Level2Lock1 = nameof(Level2Lock1), Level3Lock1 = nameof(Level3Lock1), Level4Lock1 = nameof(Level4Lock1),
        Level1Lock2 = nameof(Level1Lock2), Level2Lock2 = nameof(Level2Lock2), Level3Lock2 = nameof(Level3Lock2), Level4Lock2 = nameof(Level4Lock2),
        Level1Lock3 = nameof(Level1Lock3), Level2Lock3 = nameof(Level2Lock3), Level3Lock3 = nameof(Level3Lock3), Level4Lock3 = nameof(Level4Lock3),
        Level1Lock4 = nameof(Level1Lock4), Level2Lock4 = nameof(Level2Lock4), Level3Lock4 = nameof(Level3Lock4), Level4Lock4 = nameof(Level4Lock4),
        Level1Lock5 = nameof(Level1Lock5), Level2Lock5 = nameof(Level2Lock5), Level3Lock5 = nameof(Level3Lock5), Level4Lock5 = nameof(Level4Lock5),
        Level1Lock6 = nameof(Level1Lock6), Level2Lock6 = nameof(Level2Lock6), Level3Lock6 = nameof(Level3Lock6), Level4Lock6 = nameof(Level4Lock6),
        Level1Lock7 = nameof(Level1Lock7), Level2Lock7 = nameof(Level2Lock7), Level3Lock7 = nameof(Level3Lock7), Level4Lock7 = nameof(Level4Lock7),
        Level1Lock8 = nameof(Level1Lock8), Level2Lock8 = nameof(Level2Lock8), Level3Lock8 = nameof(Level3Lock8), Level4Lock8 = nameof(Level4Lock8),
        Level1Lock9 = nameof(Level1Lock9), Level2Lock9 = nameof(Level2Lock9), Level3Lock9 = nameof(Level3Lock9), Level4Lock9 = nameof(Level4Lock9),
        Level1Lock10 = nameof(Level1Lock10), Level2Lock10 = nameof(Level2Lock10), Level3Lock10 = nameof(Level3Lock10), Level4Lock10 = nameof(Level4Lock10),
        SelectionLock1 = nameof(SelectionLock1), SelectionLock2 = nameof(SelectionLock2), SelectionLock3 = nameof(SelectionLock3), SelectionLock4 = nameof(SelectionLock4);

    /// <summary>
    /// In the Plate, Stove and Coffee locks the first name of a row leaves out the number that its
    /// neighbours carry before "Lock": StoveLock3 is followed by Stove2Lock3, not by a Stove1Lock3.
    /// The lower-case coffee1 is a different key from CoffeeLock1.
    /// </summary>
    public const string
        PlateLock2 = nameof(PlateLock2), Plate2Lock2 = nameof(Plate2Lock2), Plate3Lock2 = nameof(Plate3Lock2), Plate4Lock2 = nameof(Plate4Lock2),
        PlateLock3 = nameof(PlateLock3), Plate2Lock3 = nameof(Plate2Lock3), Plate3Lock3 = nameof(Plate3Lock3), Plate4Lock3 = nameof(Plate4Lock3),
        StoveLock2 = nameof(StoveLock2), Stove2Lock2 = nameof(Stove2Lock2), Stove3Lock2 = nameof(Stove3Lock2), Stove4Lock2 = nameof(Stove4Lock2),
        StoveLock3 = nameof(StoveLock3), Stove2Lock3 = nameof(Stove2Lock3), Stove3Lock3 = nameof(Stove3Lock3), Stove4Lock3 = nameof(Stove4Lock3),
        Burger1 = nameof(Burger1), Burger2 = nameof(Burger2), Burger3 = nameof(Burger3), Burger4 = nameof(Burger4),
        Fish1 = nameof(Fish1), Fish2 = nameof(Fish2), Fish3 = nameof(Fish3), Fish4 = nameof(Fish4),
        kbaab1 = nameof(kbaab1), kbaab2 = nameof(kbaab2), kbaab3 = nameof(kbaab3), kbaab4 = nameof(kbaab4),
        pizza1 = nameof(pizza1), pizza2 = nameof(pizza2), pizza3 = nameof(pizza3), pizza4 = nameof(pizza4),
        CoffeeLock1 = nameof(CoffeeLock1), Coffee2Lock1 = nameof(Coffee2Lock1), Coffee3Lock1 = nameof(Coffee3Lock1), Coffee4Lock1 = nameof(Coffee4Lock1),
        coffee1 = nameof(coffee1), coffee2 = nameof(coffee2), coffee3 = nameof(coffee3), coffee4 = nameof(coffee4);

    /// <summary>
    /// The endings follow Arrow.Of. A first step ends in the restaurant's number, as in ArrowFish3.
    /// A later step ends in 2 for restaurant 1 and in the doubled number for others, so ArrowFishP2
    /// belongs to the first, ArrowFishP22 to the second and ArrowFishP33 to the third.
    /// ArrowBurger11 is the key shared by the Bun, TakePatty and CarryPatty hints, so retiring one
    /// retires all three; ArrowBurger1 is used there as an object's name, not as a key.
    /// </summary>
    public const string
        ArrowPlate1 = nameof(ArrowPlate1), ArrowPlate2 = nameof(ArrowPlate2), ArrowPlate3 = nameof(ArrowPlate3), ArrowPlate4 = nameof(ArrowPlate4),
        ArrowRoti1 = nameof(ArrowRoti1), ArrowRoti2 = nameof(ArrowRoti2), ArrowRoti3 = nameof(ArrowRoti3), ArrowRoti4 = nameof(ArrowRoti4),
        ArrowKbab1 = nameof(ArrowKbab1), ArrowKbab2 = nameof(ArrowKbab2), ArrowKbab3 = nameof(ArrowKbab3), ArrowKbab4 = nameof(ArrowKbab4),
        ArrowFish1 = nameof(ArrowFish1), ArrowFish2 = nameof(ArrowFish2), ArrowFish3 = nameof(ArrowFish3), ArrowFish4 = nameof(ArrowFish4),
        ArrowVeg1 = nameof(ArrowVeg1), ArrowVeg2 = nameof(ArrowVeg2), ArrowVeg3 = nameof(ArrowVeg3), ArrowVeg4 = nameof(ArrowVeg4),
        ArrowCoffee1 = nameof(ArrowCoffee1), ArrowCoffee2 = nameof(ArrowCoffee2), ArrowCoffee3 = nameof(ArrowCoffee3), ArrowCoffee4 = nameof(ArrowCoffee4),
        ArrowColddrink1 = nameof(ArrowColddrink1), ArrowColddrink2 = nameof(ArrowColddrink2), ArrowColddrink3 = nameof(ArrowColddrink3), ArrowColddrink4 = nameof(ArrowColddrink4),
        ArrowPizza1 = nameof(ArrowPizza1), ArrowPizza2 = nameof(ArrowPizza2), ArrowPizza3 = nameof(ArrowPizza3), ArrowPizza4 = nameof(ArrowPizza4),
        ArrowPizzaS2 = nameof(ArrowPizzaS2), ArrowPizzaS22 = nameof(ArrowPizzaS22), ArrowPizzaS33 = nameof(ArrowPizzaS33), ArrowPizzaS44 = nameof(ArrowPizzaS44),
        ArrowKababP2 = nameof(ArrowKababP2), ArrowKababP22 = nameof(ArrowKababP22), ArrowKababP33 = nameof(ArrowKababP33), ArrowKababP44 = nameof(ArrowKababP44),
        ArrowFishP2 = nameof(ArrowFishP2), ArrowFishP22 = nameof(ArrowFishP22), ArrowFishP33 = nameof(ArrowFishP33), ArrowFishP44 = nameof(ArrowFishP44),
        ArrowVegP2 = nameof(ArrowVegP2), ArrowVegP22 = nameof(ArrowVegP22), ArrowVegP33 = nameof(ArrowVegP33), ArrowVegP44 = nameof(ArrowVegP44),
        ArrowKbabS2 = nameof(ArrowKbabS2), ArrowKbabS22 = nameof(ArrowKbabS22), ArrowKbabS33 = nameof(ArrowKbabS33), ArrowKbabS44 = nameof(ArrowKbabS44),
        ArrowFishS2 = nameof(ArrowFishS2), ArrowFishS22 = nameof(ArrowFishS22), ArrowFishS33 = nameof(ArrowFishS33), ArrowFishS44 = nameof(ArrowFishS44),
        ArrowVegS2 = nameof(ArrowVegS2), ArrowVegS22 = nameof(ArrowVegS22), ArrowVegS33 = nameof(ArrowVegS33), ArrowVegS44 = nameof(ArrowVegS44),
        ArrowBlack = nameof(ArrowBlack), ArrowBlack2 = nameof(ArrowBlack2), ArrowBlack3 = nameof(ArrowBlack3), ArrowBlack4 = nameof(ArrowBlack4),
        ArrowRotiS2 = nameof(ArrowRotiS2), ArrowRotiS22 = nameof(ArrowRotiS22), ArrowBurger1 = nameof(ArrowBurger1), ArrowBurger11 = nameof(ArrowBurger11),
        ArrowPattiDrop = nameof(ArrowPattiDrop);
}

/// <summary>The keys that open restaurants, spelt out.</summary>
public sealed class AppConstants1 : Component
{
    /// <summary>
    /// These end at "Lock", without the second number of the AppConstants names: Level1Lock and
    /// Level1Lock1 are separate keys. They run to 5, while the levels there stop at 4.
    /// </summary>
    public const string
        Level1Lock = nameof(Level1Lock), Level2Lock = nameof(Level2Lock), Level3Lock = nameof(Level3Lock),
        Level4Lock = nameof(Level4Lock), Level5Lock = nameof(Level5Lock);
}
