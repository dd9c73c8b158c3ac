namespace SixSeats.Game;

/// <summary>The ways in which the four levels play differently, part of each restaurant's row. The defaults are what most of them do.</summary>
public sealed record LevelTraits
{
    public float BakingTime { get; init; } = 3.6f;

    /// <summary>Arrows lead cooked food to the plate, and a poured coffee to its customer.</summary>
    public bool PointsAtReadyFood { get; init; }

    /// <summary>The stoves whose kebab cooks in a routine, which the level's end stops, rather than by a scheduled call.</summary>
    public IReadOnlySet<Hob> KebabRoutineStoves { get; init; } = RestaurantRow.Hobs();

    /// <summary>The stoves on which a burnt kebab shows the arrow to the waste basket.</summary>
    public IReadOnlySet<Hob> BasketArrowStoves { get; init; } = RestaurantRow.Hobs([.. Hob.All]);

    /// <summary>The sprite that appears when a stove is owned, if any does.</summary>
    public Func<Hob, string?> StoveSprite { get; init; } = hob => hob.Name;

    /// <summary>The endings play their sounds, and a win throws confetti.</summary>
    public bool HasFanfare { get; init; } = true;

    /// <summary>How high the head-up pieces hang in the time-up pop-up.</summary>
    public float TimeUpGaugeHeight { get; init; } = LevelEnding.GaugeHeight;

    public bool LogsLastLevel { get; init; } = true;

    public bool LogsPurchases { get; init; }

    /// <summary>The shop has two pages, and lets play run on for a second after refusing a plate slot.</summary>
    public bool HasPagedShop { get; init; }
}
