namespace SixSeats.Playtest;

/// <summary>Sets up screens that play alone would not reach, for screenshots and the benchmark.</summary>
public static class Staging
{
    /// <summary>
    /// Level 10 with six three-dish orders waiting and every station that the save owns at work.
    /// For an engine with a window, pass <c>new Play(engine)</c>.
    /// </summary>
    public static Play BusiestScreen(Play game, Restaurant restaurant)
    {
        game.Open(restaurant, LevelPlan.Last).StartLevel();

        // The first customers would be long gone when the last one orders, so their patience is held.
        while (game.Scene.Find(Seat.Six.Icon(1)) is null)
        {
            HoldPatience(game.Frames(1).Scene);
        }

        foreach (var slot in Slot.All)
        {
            game.Drag(Names.PlateSource, onto: slot.Name);
        }

        TryClick(Names.BunDispenser);
        TryDrag(Names.RotiSource, "RotiPlate");
        foreach (var (hob, source) in Hob.In(restaurant).Zip([Kebab.Plain.Source, Kebab.Fish.Source, Names.PattySource]))
        {
            TryDrag(source, hob.Name);
        }

        TryDrag(Names.PizzaSource, "Oven");
        TryClick(DrinkMachine.Coffee.Button);
        TryClick(DrinkMachine.Cold.Button);
        HoldPatience(game.Wait(0.6f).Scene);
        return game;

        void TryClick(string name) => TryDrag(name, name);

        void TryDrag(string name, string onto) => _ = game[name].CanBePressed() ? game.Drag(name, onto) : game;
    }

    /// <summary>Puts every customer's patience back, each to a different mark, so that nobody leaves.</summary>
    public static void HoldPatience(Scene scene)
    {
        ReadOnlySpan<float> marks = [0.4f, 0.6f, 0.3f, 0.7f, 0.15f, 0.05f];
        for (var i = 0; i < marks.Length; i++)
        {
            scene[Seat.All[i].PatienceBar].Sprite.ClipWidth = marks[i];
        }
    }
}
