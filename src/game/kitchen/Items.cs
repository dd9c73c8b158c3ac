namespace SixSeats.Game;

/// <summary>What a level does to its items, buttons and texts, wherever they are.</summary>
internal static class Items
{
    /// <summary>The sorting order of food on a stove and of a plate on a slot.</summary>
    public const int RestingOrder = 36;

    /// <summary>Gives an item one more drag handler, whether or not it has one, and switches its collider on.</summary>
    public static void MakeDraggable<THandler>(this SceneObject item)
        where THandler : DragHandler, new()
    {
        item.Add(new THandler());
        item.Collider.Enabled = true;
    }

    /// <summary>Copies a source or a template to a place in the world. The copy is no button, and cannot be touched until it is ready.</summary>
    public static SceneObject CopyAs(this SceneObject source, string title, string name, string tag, Vector2 position)
    {
        var copy = source.Copy(position);
        copy.Name = name;
        copy.Tag = tag;
        copy.Find<patti_Drag1>()?.Destroy();
        copy.Find<Button>()?.Destroy();
        copy.Collider.Enabled = false;
        source.Scene.Engine.Host.Log.Debug($" Instantiate {title} is = {name}");
        return copy;
    }

    /// <summary>Switches a button on or off together with its collider.</summary>
    public static void SwitchButton(this SceneObject button, bool on) => button.Button.Enabled = button.Collider.Enabled = on;

    /// <summary>Writes a figure of the head-up display, with at least two digits.</summary>
    public static void ShowFigure(this Scene scene, string text, int value) => scene[text].Get<TextMesh>().Show(value, "00");

    public static void SetOvenDoor(this Scene scene, bool open)
    {
        scene.Find(Names.OvenOpenDoor)?.Sprite.Show(open);
        scene.Find(Names.OvenDoor)?.Sprite.Show(!open);
    }
}
