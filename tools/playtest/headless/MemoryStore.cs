/*
 * Keeps the save in a dictionary in memory, so Commit has nothing to write, and the Owning methods
 * mark upgrades as owned and return the same store for chaining.
 */
namespace SixSeats.Playtest;

/// <summary>A throw-away save.</summary>
public sealed class MemoryStore : IIntStore
{
    public Dictionary<string, int> Values { get; } = [];

    public int this[string key]
    {
        get => Get(key);
        set => Set(key, value);
    }

    /// <summary>
    /// A key that was never set reads as 0 through the indexer.
    /// </summary>
    public int Get(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public void Set(string key, int value) => Values[key] = value;

    public void Commit()
    {
    }

    public MemoryStore Owning(Restaurant restaurant, params IEnumerable<Upgrade> upgrades)
    {
        foreach (var upgrade in upgrades)
        {
            Set(SaveKeys.Owned(restaurant, upgrade), 1);
        }

        return this;
    }

    public MemoryStore OwningAll(Restaurant restaurant) => Owning(restaurant, restaurant.Offered());
}
