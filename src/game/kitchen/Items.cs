namespace SixSeats.Game;

/// <summary>What the kitchen does to its items, wherever they are.</summary>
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

    /// <summary>Copies a source or a template to a place in the world. The copy is neither draggable nor a button.</summary>
    public static SceneObject CopyAs(this SceneObject source, string title, string name, string tag, Vector2 position)
    {
        var copy = source.Copy(position);
        copy.Name = name;
        copy.Tag = tag;
        copy.Find<patti_Drag1>()?.Destroy();
        copy.Find<Button>()?.Destroy();
        source.Scene.Engine.Host.Log.Debug($" Instantiate {title} is = {name}");
        return copy;
    }

    /// <summary>Switches a button on or off together with its collider.</summary>
    public static void SwitchButton(this SceneObject button, bool on) => button.Button.Enabled = button.Collider.Enabled = on;

    public static void SetOvenDoor(this Scene scene, bool open)
    {
        scene.Find(Names.OvenOpenDoor)?.Sprite.Show(open);
        scene.Find(Names.OvenDoor)?.Sprite.Show(!open);
    }
}
