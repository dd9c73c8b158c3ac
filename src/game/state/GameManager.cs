namespace SixSeats.Game;

/// <summary>
/// The state that all scenes share for one run of the app. It is never saved. The numbered fields are reached
/// through a <see cref="Seat"/>, a <see cref="Slot"/> or a <see cref="Hob"/>.
/// </summary>
public sealed class GameManager
{
    // Spare: nothing reads or writes these.
    public Vector3 v_LastPosition, v_CurrentPosition;
    public int i_TruckNo = 1, i_TruckColorNo = 3, i_SelectedCar = 1, i_SelectedColor = 1, i_SelectedTyre = 1, TotalCoin = 180;
    public string s_DialogObjectName = "";
    public bool PlateCollider1 = true, PlateCollider2 = true, PlateCollider3 = true;

    /// <summary>A cooked item, the roti named "roti1", the baked pizza has been picked up.</summary>
    public bool PattiPicked, RotiPicked, PizzaPicked;

    /// <summary>The cooked food of stove 1, 2, 3 has been picked up.</summary>
    public bool KababPicked1, KababPicked12, KababPicked13, PattiPicked1, PattiPicked12, PattiPicked13;

    /// <summary>The kitchen's bookkeeping, on which nothing in play depends.</summary>
    public bool KababDrag, PattiDrag, BurgerButton, Burger;

    /// <summary>The coffee machine, the cold-drink machine may pour.</summary>
    public bool CoffeButton, CoffeButton2;

    /// <summary>The source is armed, so a station may take it.</summary>
    public bool RotiDrag, PizzaDrag;

    /// <summary>Coins earned in this level.</summary>
    public int CoinCounter;

    /// <summary>Customers served in this level, and departures without being served.</summary>
    public int SuccessCharacter, FailCharacter = 6;

    /// <summary>Departures in this level, served or not.</summary>
    public int CounterBandy;

    /// <summary>One more than the plate slots, and the stoves, bought in this run of the app.</summary>
    public int UpgradePlate = 1, UpgradeStove = 1;

    /// <summary>The stove is free.</summary>
    public bool StoveCollider1 = true, StoveCollider2 = true, StoveCollider3 = true;

    /// <summary>The plate slot holds neither a bun nor a kebab dish.</summary>
    public bool BurgerClick1 = true, BurgerClick2 = true, BurgerClick3 = true;

    /// <summary>The plate slot waits for a plate.</summary>
    public bool PlateNew1, PlateNew2, PlateNew3;

    /// <summary>The level being played, from 1 to 10.</summary>
    public int SelectionNumber = 1;

    /// <summary>Dishes delivered to the seat during this visit.</summary>
    public int ItemCollideCount1, ItemCollideCount2, ItemCollideCount3, ItemCollideCount4, ItemCollideCount5, ItemCollideCount6;

    /// <summary>Dishes in the seat's order.</summary>
    public int ItemInPopUp1, ItemInPopUp2, ItemInPopUp3, ItemInPopUp4, ItemInPopUp5, ItemInPopUp6;

    /// <summary>The kind of the kebab last put on a stove.</summary>
    public bool KababFish, KababVeg;

    public static GameManager Instance => Engine.Current.Singleton<GameManager>();
}
