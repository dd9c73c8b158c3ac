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

    /// <summary>A level lasts this long and then more for each level up to it: 90 s for the first, 225 s for the last.</summary>
    public const int BaseSeconds = 75, SecondsPerLevel = 15;

    /// <summary>The fewest level coins that earn a star, and the most that earn one or two stars; from there to the goal earns three.</summary>
    public const int OneStarFrom = 90, OneStarUpTo = 120, TwoStarsUpTo = 150;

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

    public TimeSpan Time => TimeSpan.FromSeconds(BaseSeconds + (SecondsPerLevel * Number));

    public IEnumerable<Dish> Menu => Dish.All.Take(HighestKind);

    /// <summary>None for a number outside 1 to 10.</summary>
    public static LevelPlan? Of(int level) => All.ElementAtOrDefault(level - 1);

    /// <summary>The stars that a level's coins earn.</summary>
    public static int Stars(int coins) => coins switch
    {
        < OneStarFrom or > Goal => 0,
        <= OneStarUpTo => 1,
        <= TwoStarsUpTo => 2,
        _ => 3,
    };
}
