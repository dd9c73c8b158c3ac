/*
 * Runs levels from the intro card to the result board and checks the timer, the endings, what they
 * unlock, and the shop and rating panels reached from the board. Play.Intro stops at the card,
 * while Play.Level gives a level already under way. Earn lets the automatic player collect coins,
 * and UntilTheEnd then runs the game until the result panel opens, so Earn has to come first.
 * Results are read from the panels, the saved keys and the engine clock, which stands still after
 * an ending.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class LevelTests
{
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    /// <summary>
    /// The starting times in the rows fit 75 s plus 15 s per level: level 1 has 90 s, level 6 has
    /// 165 s and level 10 has 225 s.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.One, 1, "KnowHow1", "01:30", "Set2")]
    [InlineData(Restaurant.Three, 6, "KnowHow6", "02:45", "Set4")]
    [InlineData(Restaurant.Two, 10, "KnowHow100", "03:45", "Set1")]
    public void The_timer_and_the_kitchen_wait_for_the_intro_card(Restaurant restaurant, int level, string card, string time, string set)
    {
        var game = Play.Intro(restaurant, level).Wait(5);
        Assert.Equal((true, time), (game.IsOpen(card), game.TimeLeft()));
        Assert.False(game["plate"].CanBePressed());

        // The second click checks that starting twice is harmless: the kebab must still carry a
        // single drag component. The wait covers the first tick.
        game.Click("StartLevel").Click("StartLevel").Wait(1.1f);
        Assert.Equal((false, true), (game.IsOpen(card), game.IsOpen(set)));
        Assert.NotEqual(time, game.TimeLeft());
        Assert.Single(game["kabab"].Components.OfType<patti_Drag1>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_restaurant_logs_its_second_stoves_colour_as_the_scene_built_it(bool owned)
    {
        var save = owned ? new MemoryStore().Owning(Restaurant.Two, Upgrade.Stove2) : new MemoryStore();
        var game = Play.Intro(Restaurant.Two, 1, save);
        var lines = game.Device.DebugLines;
        var start = lines.IndexOf("2nd scene");
        // The four logged values are the same in both rows, although the stove is visible only
        // when it is owned.
        Assert.Equal("1 1 1 0", string.Join(' ', lines.Skip(start + 1).Take(4)));
        Assert.Equal(owned, game["stove2"].Sprite.IsShown);
    }

    [Fact]
    public void A_shop_opened_before_the_intro_card_has_grown_does_not_start_the_timer()
    {
        var game = Play.Intro(Restaurant.One, 1).Click("lock3").Wait(0.4f);
        Assert.True(game.IsOpen("Buy"));
        // Closing the shop must leave the full time untouched for 5 s, because the card has not
        // been dismissed yet.
        Assert.Equal("01:30", game.Click("CloseShop").Wait(5).TimeLeft());
        Assert.Equal("01:29", game.StartLevel().Wait(0.6f).TimeLeft());
    }

    [Fact]
    public void Level_one_runs_out_at_its_ninety_first_tick()
    {
        var game = Play.Level(Restaurant.One, 1);
        Assert.Equal("01:00", game.Wait(30).TimeLeft());
        Assert.Equal("00:59", game.Wait(1).TimeLeft());
        // The waits add up to 30 + 1 + 59 = 90 s. Zero on the display is not the end yet; the
        // level fails at the tick after it.
        Assert.Equal(("00:00", false), (game.Wait(59).TimeLeft(), game.IsOpen("LevelFail")));
        Assert.Equal(("00:00", true), (game.Wait(0.7f).TimeLeft(), game.IsOpen("LevelFail")));
    }

    [Theory]
    [InlineData(Restaurant.One, 60, 0)]
    [InlineData(Restaurant.Four, 90, 1)]
    [InlineData(Restaurant.One, 120, 1)]
    [InlineData(Restaurant.Three, 150, 2)]
    [InlineData(Restaurant.Two, 180, 3)]
    public void An_ending_stops_the_clock_and_a_star_opens_the_next_level(Restaurant restaurant, int coins, int stars)
    {
        // Earn stops once the counter reaches the mark, and the board must show exactly that
        // number, so the automatic player may not overshoot it.
        var game = Play.Level(restaurant, 1).Earn(coins).UntilTheEnd();

        // Only 180 coins win in these rows. With 90, 120 or 150 the level is lost, yet it gives
        // one or two stars, and one star is enough to unlock level two.
        Assert.Equal((coins == 180, coins < 180, 0f), (game.IsOpen("LevelCom"), game.IsOpen("LevelFail"), game.Engine.Clock.Scale));
        Assert.Equal(stars, Enumerable.Range(1, 3).Count(star => game[$"GoldStar{star}"].Sprite.IsShown));
        Assert.Equal(Math.Min(stars, 1), game.Save.Get($"Level{(int)restaurant}Lock2"));
        Assert.Contains($"{coins}", game["board"].Texts());
        Assert.Null(game.Scene.Find("Character6"));

        game.Click("EndReplay");
        // Replay resets the counter and the clock, while the coin text still shows the previous
        // total at this point.
        Assert.Equal(($"{coins}", 0, 1f), (game.Text("CoinText"), game.State.CoinCounter, game.Engine.Clock.Scale));
    }

    [Fact]
    public void Time_up_wins_a_tie_with_the_last_coin()
    {
        var game = Play.Level(Restaurant.One, 1).Earn(150);
        game.WaitUntil(() => game.Icons(Seat.Six).Count > 0);
        game.Serve(game.Make(game.Order(Seat.Six)[0]), Seat.Six).WaitUntil(() => game.TimeLeft() == "00:00");

        // Stops just short of the tick that ends the level. The coin still raises the total from
        // 150 to 180, but the level counts as failed because the time had run out.
        game.Frames(59).Click("coin6").UntilTheEnd();

        Assert.Equal((180, true), (game.State.CoinCounter, game.IsOpen("LevelFail")));
    }

    [Theory]
    [InlineData(180, "LevelCom")]
    [InlineData(30, "LevelFail")]
    public void Leaving_the_shop_after_an_ending_brings_back_the_same_result_and_nothing_runs_again(int coins, string panel)
    {
        var game = WithCoins(Restaurant.One, 100).Earn(coins).UntilTheEnd();
        var (result, time) = (game["board"].Texts(), game.TimeLeft());

        // The 100 coins in the wallet pay for the burger item, whose padlock, lock5, must be gone
        // at the end.
        game.Click("EndShop").Wait(0.4f).Click("BurgerPannel").Click("UpgradeButton").Click("ShopNext").Wait(0.5f);
        // Waits beyond the pop-up's hiding time, so a hiding left over from the first visit would
        // show by closing the reopened pop-up.
        game.Click("EndShop").Wait(Shop.PopUpHidingTime + 0.5f);
        Assert.True(game.IsOpen("ShopPopUp"));
        // 200 s is longer than the whole level, so a timer or an ending that ran on would change
        // the time or play a second result sound.
        game.Click("ShopNext").Wait(200);

        Assert.Equal((true, false, false), (game.IsOpen(panel), game.IsOpen("ShopPopUp"), game["lock5"].Sprite.IsShown));
        Assert.Equal(result, game["board"].Texts());
        Assert.Equal(time, game.TimeLeft());
        Assert.Single(game.Device.Sounds, sound => sound is "win" or "loss");
    }

    [Fact]
    public void An_ending_closes_a_shop_that_was_opened_in_its_last_moment()
    {
        // 90.48 s falls between the display reaching zero and the tick that ends the level.
        var game = Play.Level(Restaurant.Two, 1).Wait(90).Wait(0.48f).Click("OpenShop");
        Assert.True(game.IsOpen("Buy"));
        Assert.True(game.UntilTheEnd().Wait(1)["EndNext"].CanBePressed());
    }

    [Fact]
    public void A_double_click_that_falls_through_to_a_padlock_leaves_the_shop_pop_up_its_shelves()
    {
        // The padlock is clicked directly after the button, with no wait between. The 50 coins
        // then have to buy a plate slot from the pop-up's own shelf.
        var game = WithCoins(Restaurant.One, 50).UntilTheEnd().Click("EndShop").Click("lock3").Wait(1);
        Assert.Equal(1, game.Click("PlatePannel").Click("UpgradeButton").Save.Get("PlateLock2"));
    }

    [Theory]
    [InlineData(Restaurant.One, true, "EndHome", "Level2Lock")]
    [InlineData(Restaurant.Three, true, "EndReplay", "Level4Lock")]
    [InlineData(Restaurant.Two, false, "EndNext", "Level3Lock")]
    [InlineData(Restaurant.Two, false, "EndHome", null)]
    [InlineData(Restaurant.Four, true, "EndNext", null)]
    public void The_next_restaurant_opens_with_a_win_of_level_ten_or_by_moving_on_from_it(Restaurant restaurant, bool win, string button, string? opened)
    {
        var game = Equipped(restaurant).Earn(win ? 180 : 0).UntilTheEnd().Click(button);
        // The save also holds upgrade keys, hence the filter by prefix. SingleOrDefault gives null
        // when no level key was written and throws if there are several.
        Assert.Equal(opened, ((MemoryStore)game.Save).Values.Keys.SingleOrDefault(key => key.StartsWith("Level", StringComparison.Ordinal)));
        Assert.Equal(button == "EndReplay" ? SceneNames.Gameplay(restaurant) : "SelectionJ", game.Engine.SceneName);
    }

    [Fact]
    public void The_rate_us_panel_opens_from_the_level_end_and_leads_to_the_store()
    {
        var game = Play.Level(Restaurant.One, 1).UntilTheEnd();
        Assert.False(game.IsOpen("RateUs"));
        // Declining and then accepting must open one address in total, so the first answer may
        // open none.
        game.Click("EndRate").Wait(0.4f).Click("RateNo").Wait(0.4f).Click("EndRate").Wait(0.4f).Click("RateYes").Wait(0.4f);
        Assert.Equal([new AppLinks().StorePage], game.Device.OpenedUrls);
        Assert.False(game.IsOpen("RateUs"));
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_frame_in_which_nothing_starts_or_ends_allocates_nothing(Restaurant restaurant)
    {
        var game = Staging.BusiestScreen(new Play(new MemoryStore().Owning(restaurant, Upgrade.CoffeeMachine, Upgrade.Pizza)), restaurant);
        var drawing = new DrawList();
        game.Engine.Input.Press(game["plate"].Position);
        // Counts the frames that allocate on this thread, drawing included. The draw list and the
        // game are created beforehand so that their own cost stays out.
        var allocating = Enumerable.Range(0, 120).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            drawing.Collect(game.Frames(1).Scene);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // The press, the first drawing, two ticks of the timer and the food that gets ready.
        Assert.InRange(allocating, 1, 8);
    }
}
