namespace SixSeats.Game;

/// <summary>
/// Sells upgrades for wallet coins. It opens as a panel during play, which holds the level still,
/// or as a pop-up once the level has ended; both show the same shelves.
/// </summary>
public sealed class Shop(LevelController level)
{
    public const float FirstPageHeight = 0.02f;

    /// <summary>How far each page of a paged shop lies below the one before it.</summary>
    public const float PageDistance = 2.16f;
    public const string TooFewCoins = "You need more coins for this.\nServe customers to earn them!";
    public const string NothingMoreToBuy = "There is nothing more to buy:\nthis one is complete.";

    /// <summary>How long the shop pop-up, left for the level's end, stays active while it shrinks away.</summary>
    internal const float PopUpHidingTime = 1.5f;

    private const float OpeningTime = 0.3f;
    private const float SignTime = 0.5f;
    private const float PageTurnTime = 1;

    private Routine? hidingPopUp;

    /// <summary>Raised when a shop opens, and when the choice, the wallet or what is owned changes in it.</summary>
    public event Action? Changed;

    /// <summary>It stays chosen through purchases, refusals and closing.</summary>
    public ShopItem? Chosen { get; private set; }

    /// <summary>The page in view, in a shop that has pages.</summary>
    public int Page { get; private set; } = 1;

    private Scene Scene => level.Scene;

    private ShopFittings Fittings => level.Fittings.Shop;

    private SceneObject LevelPopUp => level.Fittings.Ending.LevelPopUp;

    public void OpenBuy()
    {
        // The panel grows on game time, so after an ending it would take the shelves and never open.
        if (level.Flow.Holds.HasFlag(Holds.Ending))
        {
            return;
        }

        level.Timer.Hold();
        var panel = Scene[Names.ShopPanel];
        Stock(panel);
        panel.ScaleTo(Vector2.One, OpeningTime).Then(level, () => level.Flow.Hold(Holds.Shop));
    }

    public void CloseShop()
    {
        ClosePanel();
        if (level.mb)
        {
            level.Timer.Resume();
        }
    }

    /// <summary>Leaves the level-end pop-up for the shop pop-up.</summary>
    public void Shoping()
    {
        LevelPopUp.Active = false;
        ShopPopUpShow();
    }

    /// <summary>Leaves the shop pop-up for the level-end pop-up. The level stays over.</summary>
    public void NextButton()
    {
        level.Outfitter.InstallOwned();
        CloseBtn();
        Fittings.ShopPopUp.ScaleTo(Vector2.Zero, OpeningTime).InRealTime();
        LevelPopUp.Active = true;
        hidingPopUp?.Stop();
        hidingPopUp = level.StartRoutine(ShopComplete());
    }

    /// <summary>Closes the error sign.</summary>
    public void CloseBtn() => Scene[Names.ErrorSign].ScaleTo(Vector2.Zero, SignTime).InRealTime();

    public void PlateButton() => Choose(ShopItem.PannelPlate);

    public void StoveButton() => Choose(ShopItem.PannelStove);

    public void CoffeeButton2() => Choose(ShopItem.PannelCoffee);

    public void BurgerUnlockButton() => Choose(ShopItem.BurgerUnlock);

    public void PizzaUnlockButton() => Choose(ShopItem.PizzaUnlock);

    public void ColddrinkButton() => Choose(ShopItem.ColddrinkUnlock);

    public void FishButton() => Choose(ShopItem.FishUnlock);

    public void VegButton() => Choose(ShopItem.VegUnlock);

    /// <summary>Buys the next step of the chosen item, or refuses without charge.</summary>
    public void UpgradeButton()
    {
        if (Chosen is not { } item || item.Remaining(level.Store, level.Restaurant).ToList() is not [var upgrade, ..])
        {
            Refuse(NothingMoreToBuy, Chosen is { Steps.Count: > 1 } ? RefusalLine(Chosen) : " The coffee machine has already been upgraded");
        }
        else if (!level.Store.CanPay(item.Price))
        {
            Refuse(TooFewCoins, RefusalLine(item));
        }
        else
        {
            Sell(item, upgrade);
        }
    }

    /// <summary>Closes the panel, even one that is still opening: the tween that would have stopped the clock is replaced.</summary>
    internal void ClosePanel()
    {
        level.Flow.Release(Holds.Shop);
        Scene[Names.ShopPanel].ScaleTo(Vector2.Zero, OpeningTime).InRealTime();
        CloseBtn();
    }

    /// <summary>How high the pages stand when the given page is in view.</summary>
    public static float PageHeight(int page) => FirstPageHeight + (PageDistance * (page - 1));

    internal void TurnTo(int page)
    {
        Page = page;
        Scene[Names.ShopPages].MoveLocalTo(new Vector2(0, PageHeight(page)), PageTurnTime).InRealTime();
        foreach (var item in ShopItem.All)
        {
            Scene[item.Button].Button.Enabled = item.Page == page;
        }

        Changed?.Invoke();
    }

    private static string RefusalLine(ShopItem item) => item.Rests ? " You Have Not Enough Coins" : " You Have Not Enough Coins ";

    private void ShopPopUpShow()
    {
        level.Timer.Hold();
        hidingPopUp?.Stop();
        Fittings.ShopPopUp.Active = true;
        Fittings.ShopPopUp.ScaleTo(Vector2.One, OpeningTime).InRealTime();
        Stock(Fittings.ShopPopUp, ShopItem.PannelPlate, ShopItem.PannelStove, ShopItem.PannelCoffee);
    }

    private IEnumerable<Wait> ShopComplete()
    {
        yield return Wait.RealSeconds(PopUpHidingTime);
        Fittings.ShopPopUp.Active = false;
    }

    /// <summary>Moves the shelves into a shop, and wakes the given item buttons.</summary>
    private void Stock(SceneObject shop, params ShopItem[] woken)
    {
        var shelves = Fittings.Shelves;
        shelves.SetParent(shop);
        (shelves.LocalPosition, shelves.LocalScale) = (Vector2.Zero, Vector2.One);
        Array.ForEach(woken, item => Scene[item.Button].SwitchButton(on: true));
        Changed?.Invoke();
    }

    private void Choose(ShopItem item)
    {
        Chosen = item;
        foreach (var (priced, tag) in Fittings.PriceTags)
        {
            tag.Active = priced == item;
        }

        Scene[Names.BuyButton].SwitchButton(on: true);
        Scene[Names.ShopPreview].Sprite.Load(item.PictureIn(level.Restaurant));
        Changed?.Invoke();
    }

    private void Sell(ShopItem item, Upgrade upgrade)
    {
        level.Store.AddCoins(-item.Price);
        level.Store.Set(SaveKeys.Owned(level.Restaurant, upgrade), 1);
        level.Outfitter.Install(upgrade);
        if (item.Rests)
        {
            Scene[item.Button].SwitchButton(on: false);
        }

        var state = GameManager.Instance;
        state.UpgradePlate += item == ShopItem.PannelPlate ? 1 : 0;
        state.UpgradeStove += item == ShopItem.PannelStove ? 1 : 0;
        if (level.Traits.LogsPurchases && item.PurchaseLine is { } line)
        {
            level.Log.Debug(line);
        }

        Changed?.Invoke();
    }

    private void Refuse(string message, string debugLine)
    {
        level.Log.Debug(debugLine);
        Fittings.ErrorText.Text = message;
        var sign = Scene[Names.ErrorSign].ScaleTo(Vector2.One, SignTime).InRealTime();
        if (level.Traits.HasPagedShop && Chosen == ShopItem.PannelPlate)
        {
            sign.Then(level, () => level.StartRoutine(level.Flow.ForResume()));
        }
    }
}
