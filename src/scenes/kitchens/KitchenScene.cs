/*
 * Assembles a kitchen in one pass, with the level controller first because the panels are built
 * around it. Cast supplies the components and KitchenLayout the positions, so one sequence serves
 * each restaurant. What the builders return is gathered in the level's Fittings, through which the
 * level reaches it.
 */
using SixSeats.Game;

namespace SixSeats.Scenes;

/// <summary>Builds the gameplay scene of any of the four restaurants, with nothing bought; the level's start unlocks what is owned.</summary>
internal static class KitchenScene
{
    /// <summary>Where templates wait: active, so that they are found, but out of sight.</summary>
    public static readonly Vector2 OffStage = new(0, -8);

    private static readonly (string Name, string Sound)[] SoundObjects =
    [
        (Sounds.PickUp, "pick-up"), (Sounds.StovePlace, "stove-place"), (Sounds.Sizzle, "sizzle"), (Sounds.Ready, "oven-bell"),
        (Sounds.Burnt, "burnt"), (Sounds.PlatePlace, "plate"), (Sounds.Bun, "bun"), (Sounds.Pouring, "pour"),
        (Sounds.Basket, "basket"), (Sounds.Served, "pop"), (Sounds.MaleHmm, "male-hmm"), (Sounds.FemaleHmm, "female-hmm"),
        (Sounds.Sigh, "sigh"), (Sounds.Win, "win"), (Sounds.Cheer, "cheer"), (Sounds.Loss, "loss"),
    ];

    /// <summary>
    /// The selected level number must be set in GameManager beforehand, since the head-up display
    /// and the intro card read it while they are built.
    /// </summary>
    public static void Build(Scene scene, Restaurant restaurant)
    {
        var cast = Cast.Of(restaurant);
        var layout = KitchenLayout.Of(restaurant);
        var level = scene.Create(Names.LevelController).Add(cast.Level);
        Array.ForEach(SoundObjects, sound => scene.AddSound(sound.Name, sound.Sound));
        scene.Expect(Pictures.LoadedIn(restaurant));
        scene.AddScenery(restaurant);

        var shop = new ShopPanel(level);
        new Worktop(cast, layout, shop).Build();
        var headUp = new HeadUpDisplay(level);
        // The ending takes over the display's coin and diamond capsules, so the display has to
        // exist by now.
        level.Fittings = new LevelFittings
        {
            Characters = CustomerRow.Build(cast, layout),
            Sets = MenuBoards.Build(scene, layout.Menu),
            Shop = shop.Fittings,
            Ending = LevelEndPopUp.Build(level, headUp),
        };

        new TutorialArrows(level).Build();
        // A number without a plan gets no intro card.
        if (LevelPlan.Of(GameManager.Instance.SelectionNumber) is { } plan)
        {
            IntroCard.Build(level, plan);
        }
    }
}
