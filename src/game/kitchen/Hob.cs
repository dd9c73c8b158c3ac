namespace SixSeats.Game;

/// <summary>What belongs to stove 1, 2 or 3, in every restaurant that has it.</summary>
/// <param name="CopySuffix">What follows "patti" or "kabab" in the name of the food on it.</param>
/// <param name="PanOffset">How far to the side of the stove's object its pan lies.</param>
public sealed record Hob(int Number, string CopySuffix, float PanOffset, Upgrade? Upgrade)
{
    public static readonly Hob One = new(1, "1", 0.821f, Upgrade: null)
    {
        IsFree = s => ref s.StoveCollider1,
        CookPatty = level => level.After_Patti_Drag1,
        CookKebab = level => level.After_Kabab_Drag1,
    };

    public static readonly Hob Two = new(2, "12", 0, Game.Upgrade.Stove2)
    {
        IsFree = s => ref s.StoveCollider2,
        CookPatty = level => level.After_Patti_Drag2,
        CookKebab = level => level.After_Kabab_Drag2,
    };

    public static readonly Hob Three = new(3, "13", -0.821f, Game.Upgrade.Stove3)
    {
        IsFree = s => ref s.StoveCollider3,
        CookPatty = level => level.After_Patti_Drag3,
        CookKebab = level => level.After_Kabab_Drag3,
    };

    private static readonly Field<bool>[] PattyFlags = [s => ref s.PattiPicked1, s => ref s.PattiPicked12, s => ref s.PattiPicked13];
    private static readonly Field<bool>[] KebabFlags = [s => ref s.KababPicked1, s => ref s.KababPicked12, s => ref s.KababPicked13];

    public static IReadOnlyList<Hob> All { get; } = [One, Two, Three];

    public required Field<bool> IsFree { get; init; }

    public required Func<LevelController, Action<SceneObject>> CookPatty { get; init; }

    public required Func<LevelController, Action<SceneObject>> CookKebab { get; init; }

    public Field<bool> PattyPicked => PattyFlags[Number - 1];

    public Field<bool> KebabPicked => KebabFlags[Number - 1];

    public string Name { get; } = $"stove{Number}";

    public string Flames { get; } = $"StoveParticle{Number}";

    public string Patty { get; } = "patti" + CopySuffix;

    public string Kebab { get; } = "kabab" + CopySuffix;

    public static IEnumerable<Hob> In(Restaurant restaurant) => All.Where(RestaurantRow.Of(restaurant).Stoves.Contains);

    /// <summary>The stove that a patty or a kebab was cooked on.</summary>
    public static Hob? Of(SceneObject food) => All.FirstOrDefault(hob => food.Name == hob.Patty || food.Name == hob.Kebab);

    /// <summary>The picked flag of this stove's patty or kebab, whichever the food is.</summary>
    public Field<bool> Picked(SceneObject food) => food.Name == Patty ? PattyPicked : KebabPicked;

    /// <summary>Lets the stove take food again, or stops it from doing so.</summary>
    public void SetFree(Scene scene, bool free) => IsFree(GameManager.Instance) = scene[Name].Collider.Enabled = free;
}
