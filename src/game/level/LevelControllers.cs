namespace SixSeats.Game;

// The four level controllers. How their levels play is their restaurant's row; each says here only what else it does.

public sealed class Burger() : LevelController(Restaurant.One)
{
    /// <summary>The rate-us panel's yes.</summary>
    public void Yes() => App.OpenUrl(Engine.Host.Links.StorePage);

    /// <summary>The rate-us panel's no.</summary>
    public void No() => Scene[Names.RateUs].ScaleTo(Vector2.Zero, 0.3f).InRealTime();

    /// <summary>Turns the shop to its second page.</summary>
    public void Move1() => Shop.TurnTo(page: 2);

    /// <summary>Turns the shop to its first page.</summary>
    public void Move2() => Shop.TurnTo(page: 1);

    protected internal override void OnBurnStep(string copyName)
    {
        if (copyName == Hob.One.Patty)
        {
            Log.Debug(" Patti 1 out of black condition ");
            Log.Debug($" unix value is {Cooking.unix}");
        }
    }
}

public sealed class Burger2() : LevelController(Restaurant.Two)
{
    protected override void OnStart()
    {
        base.OnStart();
        if (Plan is { Number: LevelPlan.Last } last)
        {
            Scene[Row.IntroCard(last)].LocalPosition = Vector2.Zero;
            Log.Debug("10th level");
        }
    }

    protected override void BeforeOpeningKitchen()
    {
        var (red, green, blue, alpha) = Scene[Hob.Two.Name].Sprite.Colour;
        Array.ForEach([red, green, blue, alpha], part => Log.Debug($"{part}"));
    }
}

public sealed class Burger3() : LevelController(Restaurant.Three)
{
    protected internal override void OnBurnStep(string copyName)
    {
        if (copyName == Hob.One.Kebab)
        {
            Log.Debug(" kabab 1 exist bahir");
        }
    }

    protected override void LogStart()
    {
        base.LogStart();
        Log.Debug($"Burger3 value is {Store.Get(SaveKeys.Owned(Restaurant, Upgrade.BunDispenser))}");
        Log.Debug($"roti drag is {GameManager.Instance.RotiDrag}");
    }
}

public sealed class Burger4() : LevelController(Restaurant.Four);
