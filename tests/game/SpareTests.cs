/*
 * Tries three components on scenes that the tests rebuild around them: the regular drivers come
 * off, or props are set up by hand, and then the component under test is added. From there time
 * moves on through the game's Wait, Frames and Drag calls, so the expected values depend on the
 * order and the running total of those calls. The checks read what shows on the screen, and the
 * first test also reads the saved coins.
 */
namespace SixSeats.Tests;

/// <summary>The components that no scene carries, tried out in the kitchens.</summary>
public class SpareTests
{
    [Fact]
    public void The_reduced_controller_cooks_burns_sells_for_level_coins_and_wins_at_150()
    {
        var game = Play.Level(Restaurant.Two, 1);
        var full = game["Burgers"].Get<LevelController>();
        var (ending, shop) = (full.Fittings.Ending, full.Fittings.Shop);
        // The regular controller and the seats' movers have to go, or they would drive the same
        // kitchen beside the component under test.
        full.Destroy();
        Seat.All.ToList().ForEach(seat => game[seat.Customer].Get<CustomerMover>().Destroy());
        var level = game["Burgers"].Add(new PopSecond
        {
            LevelPopUp = ending.LevelPopUp,
            ShopPopUp = shop.ShopPopUp,
            EarningText = ending.EarningText,
            SuccessText = ending.SuccessText,
            FailedText = ending.FailedText,
            Characters = full.Fittings.Characters,
        });

        var patty = game.Frames(1)["patti"].Copy(Vector2.Zero);
        level.After_Patti_Drag1(patty);
        // The waits add up: at 11.9 seconds the patty is dark but not yet waste, and at 12.1
        // seconds its tag has changed.
        game.Wait(11.9f);
        Assert.Equal(Colour.Grey(0.4f), patty.Sprite.Colour);
        Assert.Equal(("01:18", "waste"), (game.Wait(0.2f).TimeLeft(), patty.Tag));

        Enumerable.Range(1, 4).ToList().ForEach(level.CoinButton);
        level.StoveButton();
        level.UpgradeButton();
        level.UpgradeButton();
        Assert.Equal(("20", true, 0), (game.Frames(1).Text("CoinText"), game["stove2"].Collider.Enabled, game.Save.Coins()));

        // 150 earns the second gold star but not the third, and the clock still runs at scale 1
        // after the win.
        game.State.CoinCounter = 150;
        game.Wait(0.2f);
        Assert.Equal(("150", true, false, 1f), (ending.EarningText.Text, game["GoldStar2"].Sprite.IsShown, game["GoldStar3"].Sprite.IsShown, game.Engine.Clock.Scale));
    }

    [Fact]
    public void The_all_seats_mover_keeps_customers_coming_and_going()
    {
        var game = Play.Intro(Restaurant.One, 1);
        Seat.All.ToList().ForEach(seat => game[seat.Customer].Get<CustomerMover>().Destroy());
        game.Scene.Create("mover").Add(new CharacterMove());

        // The three checks fall 6.7, 15.7 and 23.2 seconds into the run: an order is open, the
        // customer is back at the entrance, and an order is open again.
        Assert.Equal((new Vector2(-1.33f, 0), Vector2.One), (game.Wait(6.7f)["Character2"].Position, game["PopUp2"].LocalScale));
        Assert.Equal(Walks.Entrance, game.Wait(9)["Character2"].Position);
        Assert.Equal(Vector2.One, game.Wait(7.5f)["PopUp2"].LocalScale);
    }

    [Fact]
    public void A_dragged_brush_wipes_mud_away_stroke_by_stroke_and_goes_back()
    {
        var game = Play.Level(Restaurant.One, 1);
        game.Scene.Create("ScrubSound").Add(new SoundSource("scrub"));
        var mud = game["patti"].Copy(new Vector2(2, 1));
        (mud.Tag, mud.Collider.Enabled) = ("Mud", true);
        var handle = game["patti"].Copy(new Vector2(0, 1));
        handle.Collider.Enabled = true;
        handle.Add(new Drag());
        // As a child of the handle, the brush is carried along when the handle is dragged.
        var brush = handle.CreateChild("BrushCollider");
        brush.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.3f) });
        brush.Add(new BrushCollider());

        game.Frames(1).Drag(handle, mud).Drag(handle, mud);

        // Two drags leave 0.86 of full alpha, which is 0.07 for each if they wipe alike.
        Assert.Equal(0.86f, mud.Sprite.Colour.A, tolerance: 0.001f);
        Assert.Equal((new Vector2(0, 1), false), (handle.Position, game.Scene.Sound("ScrubSound").IsPlaying));
    }
}
