using System.Runtime.InteropServices;

namespace SixSeats.Platform;

/// <summary>Turns a scene into what a host must draw, back to front. Once it has grown, it allocates nothing.</summary>
public sealed class DrawList
{
    /// <summary>How much brighter the hovered button is drawn, with all that is on it.</summary>
    public const float HoverLift = 0.14f;

    private readonly List<DrawCommand> unsorted = [];
    private readonly List<DrawCommand> sorted = [];
    private readonly List<long> keys = [];
    private int order;
    private float lift;
    private SceneObject? hovered;

    /// <summary>Every picture that the scene holds, shown or not, or expects to load: what to make ready with it.</summary>
    public static IReadOnlyCollection<PictureRequest> PicturesOf(Scene scene)
    {
        var pictures = PicturesOf(scene.Objects);
        foreach (var picture in scene.ExpectedPictures)
        {
            pictures.Add(new PictureRequest(picture, picture.Size));
        }

        return pictures;
    }

    /// <summary>The pictures of the objects that are active now, shown or not: what the scene's first frame can need.</summary>
    public static IReadOnlyCollection<PictureRequest> ActivePicturesOf(Scene scene) => PicturesOf(scene.Objects.Where(item => item.IsActiveInScene));

    /// <summary>Every text that the scene holds, shown or not.</summary>
    public static IEnumerable<TextMesh> TextsOf(Scene scene) => TextsOf(scene.Objects);

    /// <summary>The texts of the objects that are active now, shown or not.</summary>
    public static IEnumerable<TextMesh> ActiveTextsOf(Scene scene) => TextsOf(scene.Objects.Where(item => item.IsActiveInScene));

    // A loop rather than LINQ: over a value type, LINQ's operators leave code to be compiled as the game launches.
    private static HashSet<PictureRequest> PicturesOf(IEnumerable<SceneObject> objects)
    {
        var pictures = new HashSet<PictureRequest>();
        foreach (var item in objects)
        {
            foreach (var component in item.Components)
            {
                if (component is Sprite sprite)
                {
                    pictures.Add(sprite.Request);
                }
                else if (component is ParticleSystem particles)
                {
                    pictures.Add(particles.Request);
                }
            }
        }

        return pictures;
    }

    private static IEnumerable<TextMesh> TextsOf(IEnumerable<SceneObject> objects) => objects.SelectMany(item => item.Components).OfType<TextMesh>();

    /// <summary>The commands of this frame, valid until the next call.</summary>
    public ReadOnlySpan<DrawCommand> Collect(Scene scene)
    {
        unsorted.Clear();
        keys.Clear();
        var view = scene.Camera?.WorldToScreen ?? Matrix3x2.Identity;
        hovered = scene.Engine.Input.Hovered;
        foreach (var root in scene.Roots)
        {
            Visit(root, root.IsOverlay ? Matrix3x2.Identity : view, lifted: 0);
        }

        CollectionsMarshal.AsSpan(keys).Sort();
        sorted.Clear();
        foreach (var key in keys)
        {
            sorted.Add(unsorted[(int)key]);
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    internal void Add(in DrawCommand command)
    {
        // The place in the list breaks ties, which keeps the sort stable.
        keys.Add(((long)order << 32) + unsorted.Count);
        unsorted.Add(lift > 0 ? command with { Lift = lift } : command);
    }

    private void Visit(SceneObject item, in Matrix3x2 parentToScreen, float lifted)
    {
        if (!item.IsActiveInScene || item.LocalScale.X == 0 || item.LocalScale.Y == 0)
        {
            return;
        }

        var toScreen = Matrix3x2.CreateScale(item.Squash) * item.ToParent * parentToScreen;
        lifted = item == hovered ? HoverLift : lifted;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Visual { Enabled: true, Colour.A: > 0 } visual)
            {
                (order, lift) = (item.SortingOrder, lifted);
                visual.Draw(this, toScreen);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Visit(item.Children[i], toScreen, lifted);
        }
    }
}
