/*
 * Keeps the scene's spellings in constants, so that callers pick a sound by its role; a value must
 * match its object's name exactly for a lookup to find it.
 */
namespace SixSeats.Game;

/// <summary>The names of a gameplay scene's sound objects.</summary>
public static class Sounds
{
    public const string PickUp = "click2";
    public const string StovePlace = "StovePlace";
    public const string Sizzle = "BurningSound";
    public const string Ready = "OvenSound";
    public const string Burnt = "OvenSound2";
    public const string PlatePlace = "PlatePlace";
    public const string Bun = "BurgerSound";
    public const string Pouring = "CoffeePouring";
    public const string Basket = "BasketSound";
    public const string Served = "PopSound";
    /// <summary>
    /// Seats One, Two and Five take this as their SadVoice; the others take FemaleHmm.
    /// </summary>
    public const string MaleHmm = "MaleHmm";
    public const string FemaleHmm = "FemaleHmm";
    public const string Sigh = "Breath";
    public const string Win = "task";
    public const string Cheer = "task1";
    public const string Loss = "PopSoundFail";
}
