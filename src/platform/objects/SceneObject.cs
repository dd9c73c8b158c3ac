namespace SixSeats.Platform;

/// <summary>A named thing in the scene: a place in the world, children that move with it, and components that give it looks and behaviour.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string name;
    private int? ownOrder;
    private bool destroyed;
    private Matrix3x2? toWorld;

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        this.name = name;
        Parent = parent;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        Siblings.Add(this);
        scene.Index(this);
    }

    public Scene Scene { get; }

    public string Name
    {
        get => name;
        set
        {
            Scene.Unindex(this);
            name = value;
            Scene.Index(this);
        }
    }

    public string Tag { get; set; } = Untagged;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public IEnumerable<SceneObject> SelfAndDescendants => children.SelectMany(child => child.SelfAndDescendants).Prepend(this);

    /// <summary>An inactive object and all below it are not drawn, found, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether the object is gone, or will be at the end of this frame.</summary>
    public bool IsDestroyed => destroyed || Parent is { IsDestroyed: true };

    /// <summary>Set on an object without a parent to keep it, and all below it, through scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>An overlay, with all below it, ignores the camera, and its real-time tweens run while the game is interrupted.</summary>
    public bool IsOverlay { get => field || Parent is { IsOverlay: true }; set; }

    /// <summary>
    /// Higher orders are drawn later and pressed first. An object that was given none follows its parent;
    /// within one order, parents lie below their children and older siblings below younger ones.
    /// </summary>
    public int SortingOrder
    {
        get => ownOrder ?? Parent?.SortingOrder ?? 0;
        set => ownOrder = value;
    }

    public Vector2 LocalPosition { get; set => Place(ref field, value); }

    public Vector2 LocalScale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    /// <summary>The place along the line of sight, which a flat picture does not show.</summary>
    public float Depth { get; set; }

    /// <summary>A further scale that is only drawn: it neither moves colliders nor passes to copies.</summary>
    public float Squash { get; set; } = 1;

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set
        {
            // Under a parent at scale 0 every local position is the same place, so the old one stays.
            if (Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var toLocal))
            {
                LocalPosition = Vector2.Transform(value, toLocal);
            }
        }
    }

    public Vector2 WorldScale => LocalScale * ParentScale;

    /// <summary>The object's sprite, which it must have.</summary>
    public Sprite Sprite => Get<Sprite>();

    /// <summary>The object's collider, which it must have.</summary>
    public BoxCollider Collider => Get<BoxCollider>();

    /// <summary>The object's button, which it must have.</summary>
    public Button Button => Get<Button>();

    internal Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(LocalPosition);

    internal Matrix3x2 ToWorld => toWorld ??= Parent is null ? ToParent : ToParent * Parent.ToWorld;

    private float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    private Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    private List<SceneObject> Siblings => Parent?.children ?? Scene.Roots;

    public SceneObject CreateChild(string childName, Vector2 localPosition = default) =>
        new(Scene, childName, this) { LocalPosition = localPosition };

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of a type, even one that awaits removal.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Hangs the object under another, or under none, leaving its place, size and turn in the world as they are.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, rotation, oldParentScale) = (Position, WorldRotation, ParentScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        ForgetPlace();

        // A parent at scale 0, old or new, says nothing about sizes, so the object keeps its own scale.
        if (oldParentScale * ParentScale is { X: not 0, Y: not 0 })
        {
            LocalScale = LocalScale * oldParentScale / ParentScale;
        }

        Rotation = rotation - (parent?.WorldRotation ?? 0);
        Position = position;
        RefreshActivity();
    }

    /// <summary>A copy without a parent at a world position, with copies of all children and components.</summary>
    public SceneObject Copy(Vector2 position)
    {
        var copy = CopyUnder(parent: null);
        copy.LocalPosition = position;
        copy.LocalScale = WorldScale;
        copy.SortingOrder = SortingOrder;
        copy.Rotation = 0;
        return copy;
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!destroyed)
        {
            destroyed = true;
            Scene.Doom(this);
        }
    }

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    internal void Remove()
    {
        if (!Siblings.Remove(this))
        {
            return;
        }

        destroyed = true;
        Active = false;
        Scene.Unindex(this);
        Scene.Engine.Tweens.Stop(this);
        while (children.Count > 0)
        {
            children[^1].Remove();
        }

        while (components.Count > 0)
        {
            components[^1].Remove();
        }
    }

    private SceneObject CopyUnder(SceneObject? parent)
    {
        var copy = new SceneObject(Scene, Name, parent)
        {
            Tag = Tag,
            Active = Active,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            Rotation = Rotation,
            ownOrder = ownOrder,
        };
        components.ForEach(component => copy.Add(component.Copy()));
        children.ForEach(child => child.CopyUnder(copy));
        return copy;
    }

    private void Place<T>(ref T part, T value)
    {
        part = value;
        ForgetPlace();
    }

    private void ForgetPlace()
    {
        toWorld = null;
        foreach (var child in children)
        {
            child.ForgetPlace();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].NotifyActivity(active);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshActivity();
        }
    }
}
