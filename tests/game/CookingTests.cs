/*
 * Plays the kitchen through its input to check how food is cooked, burnt, plated, poured and
 * thrown away. A test sets out from `Equipped`, or from `Ordering` when it needs a customer, and
 * chains drags, clicks and waits in seconds. Objects are looked up by name at that moment, and a
 * name passes on to the next food in the same place, so tests that follow one piece keep a
 * reference to it. Timed tests look just before and just after a limit.
 */
using static SixSeats.Tests.KitchenPlay;

namespace SixSeats.Tests;

public class CookingTests
{
    /// <summary>
    /// `MemberData` looks for the name in this class, so the shared list is passed on from here.
    /// </summary>
    public static TheoryData<Restaurant> Restaurants => KitchenPlay.Restaurants;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_dish_can_be_made_and_all_but_the_drinks_thrown_away_and_made_again(Restaurant restaurant)
    {
        var game = Equipped(restaurant);
        foreach (var dish in Dish.All)
        {
            var made = game.Make(dish);
            Assert.Equal(dish.Tag, made.Tag);
            Assert.True(made.CanBePressed());

            game.Drag(made, game["Basket"]);
            var isDrink = dish == Dish.Coffee || dish == Dish.ColdDrink;
            // The basket refuses a drink, which must live on under its own tag; food must be
            // destroyed or have lost its tag.
            Assert.Equal(isDrink, made is { IsDestroyed: false } && made.Tag == dish.Tag);
            Assert.Null(game.Scene.Find("plate1"));
            if (!isDrink)
            {
                // The wait runs before the argument is worked out, so the first dish has three
                // seconds to fall before the next is made.
                game.Wait(3).Drag(Assert.Single([game.Make(dish)], again => again.Tag == dish.Tag), game["Basket"]);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Food_cooks_for_its_time_burns_after_its_time_more_and_then_only_the_basket_takes_it(Restaurant restaurant)
    {
        // Cooked after 4 s on the stove, burnt after 8 s.
        var game = Equipped(restaurant).Drag("plate", onto: "PlateCollider1");
        foreach (var hob in Hob.In(restaurant))
        {
            // The looks fall at 3.7 s (raw), 4.1 s (cooked), 7.7 s (still good) and 8.1 s (burnt),
            // on either side of both limits.
            var fish = game.Drag("kababFish", onto: hob.Name).Wait(3.7f)[hob.Kebab];
            Assert.Equal(("fish1s", false), (fish.Sprite.Picture.Name, fish.CanBePressed()));
            game.Wait(0.4f);
            Assert.Equal(("fish2s", true), (fish.Sprite.Picture.Name, fish.CanBePressed()));
            Assert.Equal("kabab1", game.Wait(3.6f)[hob.Kebab].Tag);
            Assert.Equal(("waste", Colour.Grey(0.5f)), (game.Wait(0.4f)[hob.Kebab].Tag, fish.Sprite.Colour));

            // The plate laid at the start is still empty, so only the burning can be why the kebab
            // is not taken.
            game.Drag(hob.Kebab, onto: "PlateCollider1");
            Assert.False(game["kabab2"].Sprite.IsShown);

            game.Drag(hob.Kebab, onto: "Basket");
            Assert.True(game["Basket"].Collider.Bounds.Contains(fish.Position));
            // The hob is free as soon as the food is let go, before the falling food is gone.
            Assert.True(game[hob.Name].Collider.Enabled);
            Assert.Null(game.Wait(2.8f).Scene.Find(hob.Kebab));
        }
    }

    [Fact]
    public void Burnt_food_takes_its_smoke_along_into_the_bin()
    {
        var game = Equipped(Restaurant.One);
        var kebab = game.Drag("kabab", onto: "stove1").Wait(Cooking.CookingTime + Cooking.BurningTime + 0.2f)["kabab1"];
        // Just one smoke may be playing; where it stands and its offset from the kebab are noted
        // before the drag moves both.
        var smoke = Assert.Single(game.Scene.Objects, item => item.Name == "smoke" && item.Get<ParticleSystem>().IsPlaying);
        var (home, rise) = (smoke.Position, smoke.Position - kebab.Position);

        // Done step by step, as the smoke has to be looked at halfway.
        game.Engine.Input.Press(kebab.OnScreen());
        game.Frames(2).Engine.Input.Move(Vector2.Lerp(kebab.OnScreen(), game["Basket"].OnScreen(), 0.5f));
        game.Frames(2);
        Assert.Equal(kebab.Position + rise, smoke.Position);
        game.Engine.Input.Release(game["Basket"].OnScreen());

        game.Frames(2);
        // Letting go stops the smoke, but it stays with the kebab through the fall and returns to
        // its place later.
        Assert.Equal((kebab.Position + rise, false), (smoke.Position, smoke.Get<ParticleSystem>().IsPlaying));
        Assert.True(game["Basket"].Collider.Bounds.Contains(kebab.Position));
        game.Wait(3);
        Assert.Equal(home, smoke.Position);
    }

    [Fact]
    public void An_old_burn_timer_leaves_new_raw_food_alone()
    {
        var game = Equipped(Restaurant.One);
        game.Make(Dish.Burger);
        // At 3.5 s the new patty must still be raw. A second later it is past its 4 s and cooked,
        // which the grey shows, and its tag is not that of waste.
        var patty = game.Wait(1).Drag("patti", onto: "stove1").Wait(3.5f)["patti1"];
        Assert.Equal(("patti1", Colour.White), (patty.Tag, patty.Sprite.Colour));
        game.Wait(1);
        Assert.Equal(("patti1", Colour.Grey(0.4f)), (patty.Tag, patty.Sprite.Colour));
    }

    [Fact]
    public void Food_that_falls_into_the_basket_is_not_mistaken_for_its_new_namesake()
    {
        var game = Equipped(Restaurant.Three);
        // At 6 s the kebab is cooked with 2 s left until it burns. The next one takes over its
        // name and cooks for 4.1 s, so the old time runs out meanwhile and must neither touch the
        // new food nor sound the alarm.
        var oldKebab = game.Drag("kabab", onto: "stove1").Wait(Cooking.CookingTime + (Cooking.BurningTime / 2))["kabab1"];
        game.Drag("kabab1", onto: "Basket").Drag("kababVeg", onto: "stove1");
        Assert.Equal("kebab-1", oldKebab.Sprite.Picture.Name);
        Assert.Equal("kabaab2s", game.Wait(Cooking.CookingTime + 0.1f)["kabab1"].Sprite.Picture.Name);
        Assert.DoesNotContain("burnt", game.Device.Sounds);

        // This restaurant bakes faster than a pizza falls.
        game.Drag(game.Make(Dish.Pizza), game["Basket"]).Drag("pizza", onto: "Oven");
        Assert.True(game.Wait(3)["pizza1"].CanBePressed());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_roti_plates_roti_comes_and_goes_without_touching_the_first_slot(bool served)
    {
        var game = Ordering(Restaurant.Two, 1, order => order[0] == Dish.Roti);
        var onSlot = game.Make(Dish.Roti);
        game.Drag("roti", onto: "RotiPlate").Wait(CounterServices.WarmingTime + 0.1f);
        // Found by what a press on the roti plate would hit, since the first slot holds a roti as
        // well.
        var loose = game.Engine.Input.TargetAt(game["RotiPlate"].Position)!;
        Assert.Equal(("roti1", 0), (loose.Name, loose.Children.Count));

        game.Drag(loose, served ? game["CharacterItem1"] : game["Basket"]);

        Assert.True(loose.IsDestroyed);
        // The roti on the slot must still carry its plate, whether the loose one was served or
        // binned.
        Assert.Same(onSlot, game["plate1"].Parent);
        Assert.True(game["roti11"].Sprite.IsShown);
        Assert.False(game.State.PlateNew1);
        Assert.True(game["roti"].CanBePressed());
    }

    [Fact]
    public void A_plate_hangs_under_its_own_roti_when_the_roti_plate_has_an_older_one()
    {
        var game = Equipped(Restaurant.One);
        var onThirdSlot = game.Make(Dish.Roti, Slot.Three);
        // Binning the dish on the third slot leaves the roti on the roti plate as the older one
        // when the next dish is made.
        game.Drag("roti", onto: "RotiPlate").Wait(CounterServices.WarmingTime + 0.1f).Drag(onThirdSlot, game["Basket"]);

        var dish = game.Make(Dish.Roti);

        // The new dish must lie on the first slot, not where the older roti is.
        Assert.InRange(Vector2.Distance(dish.Position, game["PlateCollider1"].Position), 0, 0.1f);
        Assert.True(dish.CanBePressed());
    }

    [Fact]
    public void A_roti_from_a_source_that_was_armed_twice_cannot_be_snatched_and_left_lying_before_it_is_ready()
    {
        var game = Equipped(Restaurant.One);
        game.Drag(game.Make(Dish.Roti), game["Basket"]).Drag("plate", onto: "PlateCollider1");
        var (input, slot) = (game.Engine.Input, game["PlateCollider1"].Position);

        // Pressed and released by hand with only two frames between, so that the drag and the
        // click on the slot come before the roti is ready.
        input.Press(game["roti"].Position);
        input.Release(slot);
        game.Frames(2).Drag(slot, slot + new Vector2(0, 3)).Click(slot);

        Assert.InRange(Vector2.Distance(game["roti1"].Position, slot), 0, 0.1f);
    }

    [Fact]
    public void A_burger_on_the_third_slot_leaves_the_first_slots_kebab_as_it_looks()
    {
        var game = Equipped(Restaurant.Two);
        game.Make(Dish.Kebab);
        game.Make(Dish.FishKebab, Slot.Two);
        Assert.Equal("burger1", game.Make(Dish.Burger, Slot.Three).Tag);
        Assert.Equal("kebab-3", game["kabab2"].Sprite.Picture.Name);
    }

    [Fact]
    public void A_bun_goes_to_the_first_bare_plate_and_a_patty_needs_one()
    {
        var game = Equipped(Restaurant.One).Click("Burger");
        Assert.False(game["patti"].CanBePressed());

        game.Make(Dish.Roti);
        // The roti holds the first slot, so the first click puts a bun on the second. The next
        // finds no bare plate and is lost: the third plate, laid afterwards, stays bare.
        game.Drag("plate", onto: "PlateCollider2").Click("Burger").Click("Burger").Drag("plate", onto: "PlateCollider3");
        Assert.Equal([false, true, false], Slot.All.Select(slot => game.Scene.Find(slot.Burger) is not null));

        // Without a bun on the third plate, the cooked patty goes back to its stove.
        game.Drag("patti", onto: "stove1").Wait(Cooking.CookingTime + 0.1f).Drag("patti1", onto: "PlateCollider3");
        Assert.Equal(game["stove1"].OnScreen(), game["patti1"].Position);
    }

    [Fact]
    public void A_machine_pours_one_cup_at_a_time()
    {
        // A cup takes 4 s to pour.
        var game = Equipped(Restaurant.Four).Click("CoffeeOn").Wait(1).Click("CoffeeOn").Wait(2.8f);
        // At 3.8 s after the first click there must be one cup, so the second click poured none,
        // and it is not ready. At 4.1 s it is, so that click did not start the pouring over
        // either.
        var cup = Assert.Single(game.Scene.Objects, item => item.Name == "coffee1");
        Assert.False(cup.CanBePressed());
        game.Wait(0.3f);
        Assert.True(cup.CanBePressed() && cup.Children[1].Sprite.IsShown);
    }

    [Theory]
    [InlineData(Restaurant.One, 3.6f)]
    [InlineData(Restaurant.Four, 2f)]
    public void The_oven_is_shut_and_lit_for_the_baking_time(Restaurant restaurant, float seconds)
    {
        // For 3.6 s of baking the looks fall at 3.25 s and 3.65 s.
        var game = Equipped(restaurant).Drag("pizza", onto: "Oven").Wait(seconds - 0.35f);
        Assert.Equal((true, true, false), (game["oven-light"].Sprite.IsShown, game["oven-door"].Sprite.IsShown, game["pizza"].CanBePressed()));
        game.Wait(0.4f);
        Assert.Equal((false, false), (game["oven-light"].Sprite.IsShown, game["oven-door"].Sprite.IsShown));
        // Left in the oven for another 20 s, a pizza keeps its tag.
        Assert.Equal("pizza1", game.Wait(20)["pizza1"].Tag);
    }

    [Theory]
    [InlineData(Restaurant.One, 1, true)]
    [InlineData(Restaurant.Two, 1, true)]
    [InlineData(Restaurant.Three, 1, false)]
    [InlineData(Restaurant.Four, 1, false)]
    [InlineData(Restaurant.One, 2, false)]
    [InlineData(Restaurant.Two, 3, false)]
    public void Binning_the_first_slots_kebab_dish_ends_the_burn_alarm_in_the_first_two_kitchens(Restaurant restaurant, int slot, bool ends)
    {
        var game = Equipped(restaurant);
        // Slots count from 1 in the cases and from 0 in the list.
        var dish = game.Make(Dish.Kebab, Slot.All[slot - 1]);
        game.Drag("kabab", onto: "stove1").Wait(Cooking.CookingTime + Cooking.BurningTime + 0.2f);
        var alarm = game.Scene.Sound(Sounds.Burnt);
        Assert.True(alarm.IsPlaying);

        game.Drag(dish, game["Basket"]);
        Assert.Equal(!ends, alarm.IsPlaying);
        // The line is written for the first slot in all four kitchens, even where the alarm goes
        // on.
        Assert.Equal(slot == 1, game.Device.DebugLines.Contains("k1 khtm"));
    }
}
