namespace SixSeats.Game;

/// <summary>How the log names a slot's plate as a patty lands on it, the kebab that lands there, and its kebab dish. They are irregular.</summary>
public sealed record SlotLogNames(int BurgerPlate, int Kebab, string KebabDish);

/// <summary>What belongs to plate slot 1, 2 or 3, in every restaurant.</summary>
/// <param name="Hob">The stove of the same number, whose picked flags the slot's dishes clear.</param>
public sealed record Slot(int Number, Hob Hob, Upgrade? Upgrade)
{
    public static readonly Slot One = new(1, Hob.One, Upgrade: null)
    {
        HasLessons = true,
        TracksRoti = true,
        LogsBinnedKebab = true,
        LogsPlateLowering = true,
        LogNames = new(BurgerPlate: 1, Kebab: 1, KebabDish: "Kabab2"),
        WantsPlate = s => ref s.PlateNew1,
        TakesFilling = s => ref s.BurgerClick1,
        ReadyRoti = level => level.After_Roti_Drag1,
        RearmRoti = level => level.Add_Drag_Roti,
    };

    public static readonly Slot Two = new(2, Hob.Two, Game.Upgrade.PlateSlot2)
    {
        LogsPlateLowering = true,
        LowersPlateAgain = true,
        LogNames = new(BurgerPlate: 2, Kebab: 3, KebabDish: "Kabab3"),
        WantsPlate = s => ref s.PlateNew2,
        TakesFilling = s => ref s.BurgerClick2,
        ReadyRoti = level => level.After_Roti_Drag12,
        RearmRoti = level => level.Add_Drag_Roti2,
    };

    public static readonly Slot Three = new(3, Hob.Three, Game.Upgrade.PlateSlot3)
    {
        LogNames = new(BurgerPlate: 1, Kebab: 4, KebabDish: "kabab4"),
        WantsPlate = s => ref s.PlateNew3,
        TakesFilling = s => ref s.BurgerClick3,
        ReadyRoti = level => level.After_Roti_Drag13,
        RearmRoti = level => level.Add_Drag_Roti3,
    };

    public static IReadOnlyList<Slot> All { get; } = [One, Two, Three];

    /// <summary>The tutorial teaches plating here: its plate, roti and kebab arrows lead to this slot.</summary>
    public bool HasLessons { get; init; }

    /// <summary>
    /// Its roti has the name that the roti plate gives its own, and is followed as that one is: picking it up raises
    /// the roti flag, and its plate is drawn just under it while it is held.
    /// </summary>
    public bool TracksRoti { get; init; }

    /// <summary>Throwing this slot's kebab dish away says so in the log.</summary>
    public bool LogsBinnedKebab { get; init; }

    /// <summary>A drag that lowers this slot's kebab plate says so in the log.</summary>
    public bool LogsPlateLowering { get; init; }

    /// <summary>This slot's kebab plate is lowered once more, a second after the drag that lowered it.</summary>
    public bool LowersPlateAgain { get; init; }

    public required SlotLogNames LogNames { get; init; }

    public required Field<bool> WantsPlate { get; init; }

    /// <summary>The slot holds neither a bun nor a kebab dish.</summary>
    public required Field<bool> TakesFilling { get; init; }

    public required Func<LevelController, Action<SceneObject>> ReadyRoti { get; init; }

    public required Func<LevelController, Action> RearmRoti { get; init; }

    public string Name { get; } = $"PlateCollider{Number}";

    public string Plate { get; } = $"plate{Number}";

    /// <summary>The bun, and the burger that it becomes.</summary>
    public string Burger { get; } = $"Burger{Number}";

    public string BunMarker { get; } = $"Burger{Number}{Number}";

    /// <summary>The one kebab dish that the slot fills again and again.</summary>
    public string KebabDish { get; } = $"kabab{Number + 1}";

    public string Roti { get; } = $"roti{Number}";

    public string RotiMarker { get; } = $"roti{Number}{Number}";

    /// <summary>The slot that a dish is named after. The roti plate's roti is named after the first.</summary>
    public static Slot? Naming(SceneObject dish) =>
        All.FirstOrDefault(slot => dish.Name == slot.Burger || dish.Name == slot.KebabDish || dish.Name == slot.Roti);

    /// <summary>Whether the dish was made here, and so carries this slot's plate.</summary>
    public bool Made(SceneObject dish) => dish.Children.Any(child => child.Name == Plate);

    public bool HasBun(Scene scene) => scene[BunMarker].Sprite.IsShown;

    /// <summary>Whether it has its plate, with nothing on it.</summary>
    public bool HasBarePlate(Scene scene) => !WantsPlate(GameManager.Instance) && TakesFilling(GameManager.Instance) && !scene[RotiMarker].Sprite.IsShown;

    /// <summary>Leaves the slot bare and waiting for a plate.</summary>
    public void Empty(Scene scene)
    {
        var state = GameManager.Instance;
        WantsPlate(state) = TakesFilling(state) = true;
        scene[BunMarker].Sprite.Hide();
        scene[RotiMarker].Sprite.Hide();
        scene.Find(Plate)?.Destroy();
    }
}
