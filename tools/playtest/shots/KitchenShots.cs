namespace SixSeats.Playtest;

/// <summary>Stages the four kitchens and every panel that opens over them, for a screenshot of each.</summary>
internal static class KitchenShots
{
    /// <summary>A run may be staged over and over, so take each picture before asking for the next.</summary>
    public static IEnumerable<(string Name, Play Game)> All()
    {
        foreach (var restaurant in Enum.GetValues<Restaurant>())
        {
            var number = (int)restaurant;
            yield return ($"kitchen{number}-new", Moody(Staging.BusiestScreen(new Play(), restaurant)));
            yield return ($"kitchen{number}-owned", Moody(Staging.BusiestScreen(new Play(Veteran(restaurant), seed: number), restaurant)));
        }

        foreach (var plan in LevelPlan.All)
        {
            yield return ($"intro{plan.Number}", Play.Intro((Restaurant)((plan.Number - 1) % 4) + 1, plan.Number).Wait(1));
        }

        var game = Play.Level(Restaurant.One, 1, new MemoryStore { [SaveKeys.Wallet] = 170 });
        yield return ("first-steps", game.Wait(6));
        yield return ("shop-page1", game.Click("OpenShop").Wait(0.5f));
        yield return ("shop-page2", game.Click("ShopPage2").Wait(1.1f).Click(ShopItem.VegUnlock.Button).Click(Names.BuyButton).Wait(0.4f));
        yield return ("shop-too-dear", game.Click(ShopItem.FishUnlock.Button).Wait(0.1f));
        yield return ("shop-error", game.Click(Names.BuyButton).Wait(0.6f));

        game = Play.Level(Restaurant.Three, 3, Veteran(Restaurant.Three)).Drag(Kebab.Fish.Source, onto: "stove1").Wait(3).Drag(Kebab.Veg.Source, onto: "stove2");
        yield return ("burnt", game.Click(DrinkMachine.Coffee.Button).Drag(Names.PizzaSource, onto: "Oven").Wait(6));

        game = Play.Level(Restaurant.One, 1);
        var player = new Player(game.Engine);
        player.PlayUntil(() => game.State.SuccessCharacter == 2);
        yield return ("coin", game.Wait(1));
        player.PlayUntil(() => player.SeesLevelEnd);
        yield return ("won", game.Wait(2.5f));
        yield return ("rate-us", game.Click("EndRate").Wait(0.5f));

        game = Play.Level(Restaurant.Four, 1);
        new Player(game.Engine).PlayUntil(() => game.State.CoinCounter == 120);
        yield return ("time-up", game.WaitUntil(() => game.Scene.Find("LevelFail") is not null).Wait(1.5f));
        yield return ("shop-after-level", game.Click("EndShop").Wait(0.5f).Click(ShopItem.PannelPlate.Button).Wait(0.3f));
    }

    /// <summary>Brings the first customer to the end of their patience, so that all three faces are seen.</summary>
    private static Play Moody(Play game)
    {
        game[Seat.One.PatienceBar].Sprite.ClipWidth = 0.96f;
        return game.Frames(1);
    }

    /// <summary>Owns everything and has done every step of the tutorial.</summary>
    private static MemoryStore Veteran(Restaurant restaurant)
    {
        var save = new MemoryStore { [SaveKeys.Wallet] = 1240 }.OwningAll(restaurant);
        foreach (var arrow in Enum.GetValues<Hint>().Select(hint => Arrow.Of(restaurant, hint)).OfType<Arrow>())
        {
            save[arrow.Key] = 1;
        }

        return save;
    }
}
