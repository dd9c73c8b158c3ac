namespace SixSeats.Game;

/// <summary>What a level asks for; the same in all four restaurants.</summary>
/// <param name="HighestKind">Orders are drawn from the dishes up to this kind.</param>
/// <param name="ItemSet">Which of the five item sets the level shows.</param>
public sealed record LevelPlan(int Number, int FewestDishes, int MostDishes, int HighestKind, int ItemSet)
{
    public const int Last = 10;

    /// <summary>What a tapped coin pays.</summary>
    public const int CoinValue = 30;

    /// <summary>The level coins that win: one coin from each seat.</summary>
    public const int Goal = 180;

    public static IReadOnlyList<LevelPlan> All { get; } =
    [
        new(1, FewestDishes: 1, MostDishes: 1, HighestKind: 2, ItemSet: 2),
        new(2, 1, 2, 3, 2),
        new(3, 1, 2, 3, 3),
        new(4, 1, 2, 4, 3),
        new(5, 1, 3, 4, 4),
        new(6, 1, 3, 7, 4),
        new(7, 2, 3, 7, 5),
        new(8, 2, 3, 8, 5),
        new(9, 3, 3, 8, 1),
        new(10, 3, 3, 8, 1),
    ];

    public TimeSpan Time => TimeSpan.FromSeconds(75 + (15 * Number));

    public IEnumerable<Dish> Menu => Dish.All.Take(HighestKind);

    /// <summary>None for a number outside 1 to 10.</summary>
    public static LevelPlan? Of(int level) => All.ElementAtOrDefault(level - 1);

    /// <summary>The stars that a level's coins earn.</summary>
    public static int Stars(int coins) => coins switch
    {
        < 90 or > Goal => 0,
        <= 120 => 1,
        <= 150 => 2,
        _ => 3,
    };
}
