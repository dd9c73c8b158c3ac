/*
 * Builds the sea map, on which each restaurant is a landmark that can be pressed. A press runs
 * Choose, which hides the hints, raises the blocker, shrinks the other names, plays the sailing
 * sound and starts that landmark's zoom in SelectionJ. Restaurants that do not open at the start
 * are built with a disabled button and a darkened, padlocked twin on top.
 */
using SixSeats.Game;
using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The sea map with the four restaurants. All that the camera zooms in on is made ready at the closer scale.</summary>
internal static class MapScene
{
    private const float Detail = SelectionJ.CloseUp;
    private const float NameDrop = 124;
    private const string NameTag = "name";

    /// <summary>How far from the centre the zoomed camera can be with nothing but map in view.</summary>
    private static readonly Vector2 CameraReach = new(2.6f, 1.48f);
    /// <summary>
    /// The press area takes in the name as well: the ribbon is 264 pixels wide once scaled and
    /// hangs 124 below the centre, while this box reaches 145 down.
    /// </summary>
    private static readonly Vector2 LandmarkWithName = Pixels(280, 290);
    private static readonly Colour Dusk = Colour.Hex(0x8794bd);

    public static void Build(Scene scene)
    {
        scene.Create(SelectionJ.CameraName).With(new Camera()).Depth = -10;
        var sailing = scene.AddSound("task", "sail", ringsOut: true);
        var sea = scene.Group("sea", 0).Showing("map/sea", detail: Detail);
        var map = sea.Add(new SelectionJ());
        AddShip(sea);

        var hints = scene.Group("hints", 1);
        // Covers the screen above the sea (0) and the hints (1), and stays inactive until a
        // landmark is chosen.
        var blocker = scene.Group("blocker", 2).With(new BoxCollider { Size = Size }).With(new PressBlocker());
        blocker.Active = false;
        hints.Ribbon("Choose a restaurant", Pixels(0, 312), 500);

        (Restaurant Restaurant, Vector2 At, Action ZoomIn)[] landmarks =
        [
            (Restaurant.One, Pixels(-396, -140), map.CameraCentr11),
            (Restaurant.Two, Pixels(-204, 144), map.CameraCentr),
            (Restaurant.Three, Pixels(180, 150), map.CameraCentr2),
            (Restaurant.Four, Pixels(426, -90), map.CameraCentr3),
        ];
        foreach (var (restaurant, at, zoomIn) in landmarks)
        {
            // The marker sits 10 pixels below the landmark, pulled in where needed so that a
            // camera centred on it shows no edge of the map.
            scene.Create(SelectionJ.MarkerName(restaurant), Vector2.Clamp(at - Pixels(0, 10), -CameraReach, CameraReach));
            var landmark = sea.Picture($"map/landmark{(int)restaurant}", at, detail: Detail).Named(SelectionJ.ButtonName(restaurant));
            AddName(landmark, restaurant);
            landmark.Clickable(() => Choose(landmark, zoomIn)).Collider.Size = LandmarkWithName;
            // This goes by the fixed row, not the save, so such a landmark is built locked even if
            // the store says it is open. Its button and lock carry SelectionJ names to be found
            // by.
            if (!RestaurantRow.Of(restaurant).OpensAtStart)
            {
                landmark.Button.Enabled = false;
                AddLock(landmark, restaurant);
            }
        }

        // Takes the last open one in array order, and throws if none is open. With One and Two
        // open, the hand goes to (-76, 86).
        var newest = landmarks.Last(landmark => IsOpen(scene, landmark.Restaurant));
        hints.Icon("ui/hand", newest.At + Pixels(128, -58), 92).With(new LeftArrowEffect());

        var headUp = scene.Group("headUp", Layer.HeadUp);
        // An overlay ignores the camera, so the back button keeps its place and size during the
        // zoom.
        headUp.IsOverlay = true;
        headUp.BackButton(map.GoBack);

        // The blocker keeps a second zoom-in from starting. The other names go, or the edge of the view would cut through them.
        void Choose(SceneObject landmark, Action zoomIn)
        {
            hints.Active = false;
            blocker.Active = true;
            // The chosen landmark keeps its own name. A name on a lock twin has the twin as its
            // parent, so it shrinks in any case.
            foreach (var name in sea.SelfAndDescendants.Where(item => item.Tag == NameTag && item.Parent != landmark))
            {
                name.ScaleTo(Vector2.Zero, 0.3f).Eased(Ease.InBack);
            }

            sailing.Play();
            zoomIn();
        }
    }

    private static bool IsOpen(Scene scene, Restaurant restaurant) =>
        RestaurantRow.Of(restaurant).IsOpen(scene.Engine.Host.Store);

    private static void AddShip(SceneObject sea)
    {
        // The hull is a child of the named ship object, so its rocking leaves the ship's own
        // rotation alone.
        var hull = sea.CreateChild(SelectionJ.ShipName, Pixels(-160, -330)).Picture("map/ship", detail: Detail);
        hull.Rotation = -3;
        hull.RotateTo(3, 1.4f).Eased(Ease.Linear).PingPong();
    }

    /// <summary>A darkened twin of the landmark, with a padlock on it.</summary>
    private static void AddLock(SceneObject landmark, Restaurant restaurant)
    {
        var twin = landmark.Picture(landmark.Sprite.Picture.Path, detail: Detail).Named(SelectionJ.LockName(restaurant));
        // The padlock is added after this loop and keeps its own colours.
        foreach (var visual in AddName(twin, restaurant).Components.Append(twin.Sprite).OfType<Visual>())
        {
            visual.Colour = Dusk;
        }

        twin.Picture("icons/lock", Pixels(0, -4), Pixels(92, 92), Detail);
    }

    private static SceneObject AddName(SceneObject landmark, Restaurant restaurant)
    {
        var ribbon = landmark.Picture("ui/ribbon", Pixels(0, -NameDrop), Pixels(400, 84), Detail);
        ribbon.Tag = NameTag;
        ribbon.LocalScale = new Vector2(0.66f);
        // Made by hand because Label offers no way to set Detail.
        ribbon.CreateChild("label", Pixels(0, 5)).Add(new TextMesh(restaurant.Title(), Lettering.Chunky(33)) { Detail = Detail });
        return ribbon;
    }
}
