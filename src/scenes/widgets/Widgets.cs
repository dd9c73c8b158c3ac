using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>The colours that buttons come in.</summary>
internal enum Paint
{
    Green,
    Orange,
    Blue,
    Red,
}

/// <summary>
/// The one family of pictures, labels, panels and buttons that every screen is made of.
/// Each method adds a child to a parent, at a local position, and returns it.
/// </summary>
internal static class Widgets
{
    private const string ClickSound = "click";

    /// <summary>An empty object without a parent, whose children are drawn at the given order.</summary>
    public static SceneObject Group(this Scene scene, string name, int order, Vector2 at = default) => scene.Create(name, at).At(order);

    public static SceneObject At(this SceneObject item, int order)
    {
        item.SortingOrder = order;
        return item;
    }

    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    public static SceneObject With(this SceneObject item, Component component)
    {
        item.Add(component);
        return item;
    }

    /// <summary>Gives the object itself a picture.</summary>
    public static SceneObject Showing(this SceneObject item, string path, Vector2? size = null, float detail = 1, Vector2 offset = default)
    {
        var sprite = item.Add(new Sprite(item.Scene.Engine.Host.Assets.Picture(path)) { Detail = detail, Offset = offset });
        if (size is { } given)
        {
            sprite.Size = given;
        }

        return item;
    }

    /// <summary>Makes the object's sprite start transparent.</summary>
    public static SceneObject Hidden(this SceneObject item)
    {
        item.Sprite.Hide();
        return item;
    }

    /// <summary>A picture at its own size, or stretched to another.</summary>
    public static SceneObject Picture(this SceneObject parent, string path, Vector2 at = default, Vector2? size = null, float detail = 1) =>
        parent.CreateChild(path, at).Showing(path, size, detail);

    /// <summary>A picture in its own proportions, so many pixels high.</summary>
    public static SceneObject Icon(this SceneObject parent, string path, Vector2 at, float height)
    {
        var icon = parent.Picture(path, at);
        icon.Sprite.Size *= height / PixelsPerUnit / icon.Sprite.Size.Y;
        return icon;
    }

    public static TextMesh Label(this SceneObject parent, string text, TextStyle style, Vector2 at = default, string name = "label") =>
        parent.CreateChild(name, at).Add(new TextMesh(text, style));

    /// <summary>A wide button with a caption, and an icon before it if one is named.</summary>
    public static SceneObject TextButton(this SceneObject parent, string name, string caption, Paint paint, Vector2 at, Vector2 size, Action message, string? icon = null)
    {
        var button = parent.Picture($"ui/button-{Suffix(paint)}", at, size).Named(name);
        var height = size.Y * PixelsPerUnit;
        var iconRoom = icon is null ? 0 : height * 0.55f;
        button.Label(caption, Lettering.Chunky(MathF.Round(height * 0.38f)), Pixels(iconRoom / 2, 3));
        if (icon is not null)
        {
            button.Icon($"icons/{icon}", Pixels((height * 0.52f) - (size.X * PixelsPerUnit / 2), 3), iconRoom);
        }

        return button.Clickable(message);
    }

    public static SceneObject RoundButton(this SceneObject parent, string name, string icon, Paint paint, Vector2 at, Action message, float diameter = 76)
    {
        var button = parent.Icon($"ui/round-{Suffix(paint)}", at, diameter).Named(name);
        button.Icon($"icons/{icon}", Pixels(0, diameter / 25), diameter * 0.56f);
        return button.Clickable(message);
    }

    /// <summary>Makes an object that has a picture a button that clicks.</summary>
    public static SceneObject Clickable(this SceneObject item, Action message)
    {
        item.Add(new BoxCollider());
        item.Add(new Button(message) { Sound = item.Scene.Click() });
        return item;
    }

    /// <summary>The sound that all of a scene's buttons share.</summary>
    public static SoundSource Click(this Scene scene) =>
        scene.Find(ClickSound)?.Get<SoundSource>() ?? scene.AddSound(ClickSound, ClickSound, ringsOut: true);

    /// <summary>A framed panel that swallows presses, with a title ribbon across its top edge.</summary>
    public static SceneObject Panel(this SceneObject parent, string title, Vector2 size, Vector2 at = default, float ribbonWidth = 440)
    {
        var panel = parent.Picture("ui/panel", at, size).Blocking();
        panel.Ribbon(title, new Vector2(0, size.Y / 2) - Pixels(0, 14), ribbonWidth);
        return panel;
    }

    public static SceneObject Ribbon(this SceneObject parent, string title, Vector2 at, float width)
    {
        var ribbon = parent.Picture("ui/ribbon", at, Pixels(width, 84));
        ribbon.Label(title, Lettering.Chunky(34), Pixels(0, 5));
        return ribbon;
    }

    /// <summary>Darkens the whole screen and swallows its presses.</summary>
    public static SceneObject Shade(this SceneObject parent)
    {
        // One flat colour needs few pixels, however far it is stretched.
        return parent.Picture("ui/shade", size: Size, detail: 0.05f).Blocking();
    }

    /// <summary>A shade that lies behind a panel for as long as a condition holds.</summary>
    public static void ShadeBehind(this SceneObject panel, Func<bool> wanted) =>
        panel.Scene.Group($"{panel.Name} shade", panel.SortingOrder - 1).Shade().Hidden().Add(new FadingShade(wanted));

    /// <summary>A holder for a panel, closed at scale 0. Unless told when, it has a shade behind it while it is more than half open.</summary>
    public static SceneObject Dialog(this Scene scene, string name, int order, Func<bool>? shaded = null)
    {
        var dialog = scene.Group(name, order);
        dialog.LocalScale = Vector2.Zero;
        dialog.ShadeBehind(shaded ?? (() => dialog is { IsActiveInScene: true, LocalScale.X: > 0.5f }));
        return dialog;
    }

    /// <summary>An empty bar, so many pixels wide. Returns its filling, which is revealed from the left.</summary>
    public static SceneObject Bar(this SceneObject parent, Vector2 at, float width)
    {
        var filling = parent.Picture("ui/bar-track", at, Pixels(width, 40)).Picture("ui/bar-fill", size: Pixels(width - 12, 28));
        filling.Sprite.ClipWidth = 0;
        return filling;
    }

    /// <summary>An object without a parent that carries one sound.</summary>
    public static SoundSource AddSound(this Scene scene, string objectName, string sound, bool ringsOut = false) =>
        scene.Create(objectName).Add(new SoundSource(sound) { RingsOut = ringsOut });

    public static SceneObject Blocking(this SceneObject item)
    {
        item.Add(new BoxCollider());
        item.Add(new PressBlocker());
        return item;
    }

    private static string Suffix(Paint paint) => paint.ToString().ToLowerInvariant();
}
