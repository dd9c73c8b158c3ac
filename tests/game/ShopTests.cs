/*
 * Buys upgrades through padlocks and shop cards and checks prices, refusals, saved keys, the look
 * of the kitchen and the clock. WithCoins sets up a level with a given wallet, and Buy clicks a
 * padlock, then the buy button, and waits for the outcome. Purchases go into the save, which tests
 * read directly and sometimes hand to another level to see what lasts. Opening the shop stops the
 * clock and closing it starts it again, so several tests pair the two steps with care.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class ShopTests
{
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [InlineData(Upgrade.PlateSlot2, 50)]
    [InlineData(Upgrade.Stove2, 120)]
    [InlineData(Upgrade.BunDispenser, 100)]
    [InlineData(Upgrade.FishKebab, 100)]
    [InlineData(Upgrade.VegKebab, 90)]
    [InlineData(Upgrade.Pizza, 120)]
    [InlineData(Upgrade.ColdDrinkMachine, 140)]
    [InlineData(Upgrade.CoffeeMachine, 130)]
    public void Exactly_the_price_buys_an_item_and_one_coin_less_does_not(Upgrade upgrade, int price)
    {
        // A refusal must leave the wallet and the ownership as they were and open the error panel;
        // the second game shows that the exact price empties the wallet to zero.
        var poor = WithCoins(Restaurant.Two, price - 1).Buy(upgrade);
        Assert.Equal((price - 1, false, true), (poor.Save.Coins(), poor.Save.Owns(Restaurant.Two, upgrade), poor.IsOpen("error")));
        Assert.Contains(Shop.TooFewCoins, poor["error"].Texts());

        var exact = WithCoins(Restaurant.Two, price).Buy(upgrade);
        Assert.Equal((0, true, false), (exact.Save.Coins(), exact.Save.Owns(Restaurant.Two, upgrade), exact.IsOpen("error")));
    }

    [Fact]
    public void What_the_wallet_cannot_pay_looks_greyed_follows_the_wallet_and_the_buy_button_still_says_why()
    {
        // 150 coins cover both the chosen burger item at 100 and the pizza at 120, so the button
        // and the pizza's price are both white.
        var game = WithCoins(Restaurant.One, 150).Click("OpenShop").Wait(0.4f).Click(ShopItem.BurgerUnlock.Button).Frames(1);
        Assert.Equal((Colour.White, Colour.White), Looks());

        // The purchase leaves 50 coins, which cannot pay for the pizza.
        game.Click(Names.BuyButton).Wait(0.6f).Click(ShopItem.PizzaUnlock.Button).Frames(1);
        Assert.Equal(50, game.Save.Coins());
        Assert.DoesNotContain(Colour.White, new[] { Looks().Buy, Looks().Price });
        // The plate slot costs 50, exactly what is left, so its price must not turn grey along
        // with the pizza's.
        Assert.Equal(Colour.White, PriceOn(ShopItem.PannelPlate.Button).Colour);

        game.Click(Names.BuyButton).Wait(0.6f);
        Assert.Equal((50, true, false), (game.Save.Coins(), game.IsOpen("error"), game.Save.Owns(Restaurant.One, Upgrade.Pizza)));
        Assert.Contains(Shop.TooFewCoins, game["error"].Texts());

        // As a coin collected would.
        game.Click("CloseError").Wait(0.6f).Save.AddCoins(70);
        game.Frames(1);
        Assert.Equal((Colour.White, Colour.White), Looks());

        (Colour Buy, Colour Price) Looks() => (game[Names.BuyButton].Sprite.Colour, PriceOn(ShopItem.PizzaUnlock.Button).Colour);

        // A card carries several texts, and the price is recognised as the one whose parent shows
        // the coin picture.
        TextMesh PriceOn(string card) => game[card].SelfAndDescendants.Select(part => part.Find<TextMesh>()).OfType<TextMesh>()
            .Single(text => text.Owner.Parent!.Sprite.Picture.Name == "coin");
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void With_nothing_left_to_buy_every_item_is_refused_without_charge(Restaurant restaurant)
    {
        var game = WithCoins(restaurant, 500, [.. restaurant.Offered()]).Click("OpenShop").Wait(0.4f);
        foreach (var item in ShopItem.All)
        {
            // The loop turns the page but never turns it back, so it relies on the items of the
            // first page coming first in the list.
            if (!game[item.Button].CanBePressed())
            {
                game.Click("ShopPage2").Wait(1.1f);
            }

            game.Click(item.Button).Click("UpgradeButton").Wait(0.6f);
            Assert.Equal((500, true), (game.Save.Coins(), game.IsOpen("error")));
            Assert.Contains(Shop.NothingMoreToBuy, game["error"].Texts());
            Assert.Contains("Owned", game[item.Button].Texts());
            // The panel is closed before the next item, so each refusal has to open it anew.
            game.Click("CloseError").Wait(0.6f);
        }
    }

    [Fact]
    public void The_next_slot_follows_from_this_restaurants_own_keys()
    {
        var game = WithCoins(Restaurant.One, 200, Upgrade.PlateSlot2).Buy(Upgrade.PlateSlot3);
        Assert.Equal((150, 1), (game.Save.Coins(), game.Save.Get("PlateLock3")));

        // The same save goes on in restaurant two, where slot two is not owned. Clicking slot
        // three's padlock therefore buys slot two: 150 - 50 = 100, and slot three's key stays
        // unset.
        game.Open(Restaurant.Two, 1).StartLevel().Buy(Upgrade.PlateSlot3);
        Assert.Equal((100, 1, 0), (game.Save.Coins(), game.Save.Get("Plate2Lock2"), game.Save.Get("Plate2Lock3")));
    }

    [Theory]
    [InlineData(Restaurant.Three, "Stove3Lock3", 2, 880)]
    [InlineData(Restaurant.Four, "Stove4Lock2", 1, 1000)]
    public void A_stove_that_a_restaurant_lacks_is_not_sold_and_its_key_is_ignored(Restaurant restaurant, string key, int stoves, int wallet)
    {
        // The key is set by hand here to show that it adds no stove. The purchase below starts
        // from a separate save without it.
        Assert.Equal(stoves, Play.Level(restaurant, 1, new MemoryStore { [key] = 1 }).Scene.Objects.Count(item => item.Find<Stove>() is not null));

        // Two clicks try to buy two stoves. Restaurant three sells one for 120, leaving 880, and
        // the second click costs nothing; restaurant four sells none.
        var game = WithCoins(restaurant, 1000).Click("OpenShop").Wait(0.4f).Click("StovePannel").Click("UpgradeButton").Click("UpgradeButton");
        Assert.Equal((wallet, 0), (game.Save.Coins(), game.Save.Get(key)));
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_kitchen_bought_in_play_looks_and_works_as_it_does_after_the_next_start(Restaurant restaurant)
    {
        var game = WithCoins(restaurant, 2000);

        // As an earlier level leaves it when it ends with food on another restaurant's second stove.
        game.State.StoveCollider2 = game.State.StoveCollider3 = false;
        foreach (var upgrade in restaurant.Offered())
        {
            game.Buy(upgrade).Click("CloseShop").Wait(0.4f);
            Assert.False(game[upgrade.Padlock()].Sprite.IsShown || game[upgrade.Padlock()].CanBePressed());
            if (Hob.In(restaurant).FirstOrDefault(hob => hob.Upgrade == upgrade) is { } stove)
            {
                Assert.True(game[stove.Flames].Get<ParticleSystem>().IsPlaying, $"{stove.Name} is lit as soon as it is bought");
            }
        }

        // Taken before the kebabs go onto the stoves, since food would make the kitchen differ
        // from a freshly started one.
        var bought = Kitchen(game);
        Assert.All(Hob.In(restaurant), hob => Assert.NotNull(game.Drag("kabab", onto: hob.Name).Scene.Find(hob.Kebab)));
        // Starts a new level from the same save and compares visibility, colliders, pressability
        // and running particles, object by object and in scene order.
        Assert.Equal(Kitchen(Play.Level(restaurant, 1, game.Save)), bought);

        static List<string> Kitchen(Play play) =>
        [
            .. from item in play.Scene.Objects
               where item.Position.Y is > -3 and < -0.2f && item.SortingOrder < 300 && item.Name != "kitchen/flames"
               select $"{item} {item.Find<Sprite>()?.IsShown} {item.Find<BoxCollider>()?.Enabled} {item.CanBePressed()} {item.Find<ParticleSystem>()?.IsPlaying}",
        ];
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(5.4f)]
    public void The_shop_holds_the_level_and_the_timer_ticks_once_a_second_however_soon_it_is_closed(float openFor)
    {
        var game = WithCoins(Restaurant.Two, 0);
        for (var visit = 0; visit < 3; visit++)
        {
            game.Click("OpenShop").Wait(openFor);
            // Presses and releases the close button in direct succession, which keeps the visit to
            // the chosen length.
            game.Engine.Input.Press(game["CloseShop"].OnScreen());
            game.Engine.Input.Release(game["CloseShop"].OnScreen());
            game.Wait(0.4f);
            Assert.Equal((false, 1f), (game.IsOpen("Buy"), game.Engine.Clock.Scale));
        }

        var before = TimeSpan.Parse($"0:{game.TimeLeft()}");
        // Three visits of 5.4 s keep the shop open for 16.2 s, but at most one second may have
        // gone from the 90.
        Assert.InRange(before.TotalSeconds, 89, 90);
        // A loss of exactly 10 s in 10 s shows that the visits left one running timer and not
        // several.
        Assert.Equal(10, (before - TimeSpan.Parse($"0:{game.Wait(10).TimeLeft()}")).TotalSeconds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_of_play_after_a_refused_plate_slot_ends_in_a_standstill_only_if_the_shop_is_still_open(bool closed)
    {
        var game = WithCoins(Restaurant.One, 0).Buy(Upgrade.PlateSlot2);
        Assert.Equal(1, game.Engine.Clock.Scale);
        game.Click("CloseError").Wait(0.4f);
        if (closed)
        {
            game.Click("CloseShop");
        }

        // The clock runs again after the refusal. Two seconds later it must have stopped if the
        // shop is still open, and must still run if the shop was closed in between.
        Assert.Equal(closed ? 1 : 0, game.Wait(2).Engine.Clock.Scale);
    }

    [Fact]
    public void Pages_turn_while_the_clock_stands_and_a_choice_outlasts_them()
    {
        // The wallet holds exactly the pizza's price. The pizza is chosen before the page turns
        // and bought afterwards, when its card can no longer be pressed.
        var game = WithCoins(Restaurant.One, 120).Click("OpenShop").Wait(0.4f).Click("PizzaPannel").Click("ShopPage2").Wait(1.1f);
        Assert.Equal((0f, new Vector2(0, 2.18f)), (game.Engine.Clock.Scale, game["Move1"].Position));
        Assert.All(ShopItem.All, item => Assert.Equal(item.Page == 2, game[item.Button].CanBePressed()));
        Assert.Equal(1, game.Click("UpgradeButton").Save.Get("pizza1"));
    }

    /// <summary>
    /// Near the maximum, the coin's 30 must stop at the limit before the slot takes 50, giving the
    /// maximum minus 50. Near the minimum, the 30 are added and the purchase is refused.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue - 50)]
    [InlineData(int.MinValue, int.MinValue + 30)]
    public void Absurd_saved_values_crash_nothing_and_the_wallet_never_wraps_round(int wallet, int after)
    {
        // The slot's key holds 7, yet the slot is still sold for 50 in the first row, so such a
        // value does not count as owned.
        var save = new MemoryStore { [SaveKeys.Wallet] = wallet, ["PlateLock2"] = 7, ["ArrowKbab1"] = 7, ["Burger1"] = -1, ["Level1Lock2"] = 7 };
        var game = Play.Level(Restaurant.One, 1, save).Wait(6);
        game.Serve(game.Make(game.Order(Seat.One)[0]), Seat.One).Click("coin1").Buy(Upgrade.PlateSlot2);
        Assert.Equal(after, save.Coins());
    }
}
