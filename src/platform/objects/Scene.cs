namespace SixSeats.Platform;

/// <summary>The objects that exist right now: those of the loaded scene and those that outlive scene loads.</summary>
public sealed class Scene
{
    private readonly Dictionary<string, List<SceneObject>> byName = [];
    private readonly List<SceneObject> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<Picture> expectedPictures = [];

    internal Scene(Engine engine) => Engine = engine;

    public Engine Engine { get; }

    /// <summary>The camera that looks at the scene; without one the view is centred and not zoomed.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Every object, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.SelfAndDescendants);

    /// <summary>Pictures that no sprite shows yet but that the scene will ask for.</summary>
    public IReadOnlyList<Picture> ExpectedPictures => expectedPictures;

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>The active object of that name, which must exist.</summary>
    public SceneObject this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"The scene has no active object named \"{name}\".");

    /// <summary>The active object of that name; of several, the one that has borne the name longest.</summary>
    public SceneObject? Find(string name)
    {
        if (byName.TryGetValue(name, out var namesakes))
        {
            foreach (var candidate in namesakes)
            {
                if (candidate.IsActiveInScene)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>Makes an object without a parent.</summary>
    public SceneObject Create(string name, Vector2 position = default) => new(this, name, parent: null) { LocalPosition = position };

    /// <summary>Announces pictures that will be loaded in play, so that they are checked and made ready with the scene.</summary>
    public void Expect(params IEnumerable<string> picturePaths) => expectedPictures.AddRange(picturePaths.Select(Engine.Host.Assets.Picture));

    internal void Index(SceneObject item)
    {
        if (!byName.TryGetValue(item.Name, out var namesakes))
        {
            byName[item.Name] = namesakes = [];
        }

        namesakes.Add(item);
    }

    internal void Unindex(SceneObject item) => byName[item.Name].Remove(item);

    internal void Doom(SceneObject item) => doomedObjects.Add(item);

    internal void Doom(Component component) => doomedComponents.Add(component);

    internal void Clear()
    {
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads))
        {
            root.Destroy();
        }

        RemoveDestroyed();
        expectedPictures.Clear();
    }

    internal void RemoveDestroyed()
    {
        // A farewell may destroy more, so the lists can grow while they are walked.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            for (var i = 0; i < doomedComponents.Count; i++)
            {
                doomedComponents[i].Remove();
            }

            doomedComponents.Clear();
            for (var i = 0; i < doomedObjects.Count; i++)
            {
                doomedObjects[i].Remove();
            }

            doomedObjects.Clear();
        }
    }
}
