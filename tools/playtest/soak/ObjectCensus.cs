namespace SixSeats.Playtest;

/// <summary>
/// Counts the objects just after each scene load and throws a <see cref="SoakException"/> as soon as a count is larger
/// than at an earlier load of the same kind, so that even one object left behind by each level is caught.
/// </summary>
/// <remarks>
/// Coins, copies of dishes and open pop-ups come and go during play, but none of them is there yet when a scene has
/// just been built. What is built then follows from the scene, its level and the upgrades owned in its restaurant.
/// What outlives the load also depends on the ads that have loaded so far, as each kind brings a view of its own:
/// those views are told by their pictures, and loads that agree in all of that must agree in their counts.
/// </remarks>
public sealed class ObjectCensus
{
    private readonly Dictionary<string, int> smallestCounts = [];

    /// <param name="place">The scene, with all that decides what is built in it.</param>
    public void Take(Scene scene, string place)
    {
        var roots = scene.Objects.Where(item => item.Parent is null).ToList();
        var kept = roots.Where(root => root.SurvivesSceneLoads).ToList();
        var ads = string.Join(", ", kept.Where(IsAdView).Select(root => root.Name).Distinct().Order(StringComparer.Ordinal));
        Compare($"objects of {place}", roots.Except(kept).Sum(Size));
        Compare($"objects kept into {scene.Engine.SceneName} with {(ads == "" ? "no ads" : ads)}", kept.Sum(Size));
    }

    private static bool IsAdView(SceneObject root) => root.Find<Sprite>()?.Picture.Path.StartsWith("ads/", StringComparison.Ordinal) == true;

    private static int Size(SceneObject root) => root.SelfAndDescendants.Count();

    private void Compare(string what, int count)
    {
        var smallest = smallestCounts[what] = Math.Min(count, smallestCounts.GetValueOrDefault(what, count));
        if (count > smallest)
        {
            throw new SoakException($"There are {count} {what}, where there were once {smallest}.");
        }
    }
}
