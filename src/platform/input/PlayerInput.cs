namespace SixSeats.Platform;

/// <summary>
/// The one pointer and the back key. Events are queued as they come and handed out frame by frame, so that
/// none is lost. Points are on the screen: world units from its centre, y upwards, whatever the camera does.
/// </summary>
public sealed class PlayerInput
{
    private readonly Engine engine;
    private readonly Queue<PointerEvent> events = new();
    private readonly List<Component> handlers = [];
    private Vector2 pointer;
    private Vector2? hoverPoint;
    private bool pointerDown;
    private bool backKeyDown;
    private bool backKeyTapped;

    internal PlayerInput(Engine engine) => this.engine = engine;

    private enum PointerAction
    {
        Press,
        Move,
        Release,
        Lose,
    }

    /// <summary>Whether the back key counts as held in this frame. A tap counts for at least one.</summary>
    public bool BackKeyHeld { get; private set; }

    /// <summary>The object that took the press now held, if any did.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>The button under a pointer that rests with nothing held, which is drawn a little brighter. Only looks follow it.</summary>
    public SceneObject? Hovered { get; private set; }

    public void Press(Vector2 point) => events.Enqueue(new(PointerAction.Press, point));

    public void Move(Vector2 point) => events.Enqueue(new(PointerAction.Move, point));

    public void Release(Vector2 point) => events.Enqueue(new(PointerAction.Release, point));

    /// <summary>The pointer or the focus is gone: a release that clicks nothing.</summary>
    public void LosePointer()
    {
        hoverPoint = null;
        events.Enqueue(new(PointerAction.Lose, default));
    }

    /// <summary>
    /// Where a mouse rests with nothing held, or none once it has left the screen. It changes only looks, so it
    /// waits in no queue and reaches no handler: a recorded run plays the same with it or without it.
    /// </summary>
    public void Hover(Vector2? point) => hoverPoint = point;

    /// <summary>The key went down. Leave out the repeats of a held key.</summary>
    public void PressBackKey() => backKeyDown = backKeyTapped = true;

    public void ReleaseBackKey() => backKeyDown = false;

    /// <summary>The topmost object that would take a press at a point of the screen.</summary>
    public SceneObject? TargetAt(Vector2 point)
    {
        SceneObject? top = null;
        foreach (var root in engine.Scene.Roots)
        {
            Search(root, point, ref top);
        }

        return top;
    }

    internal void ForgetBackKey() => BackKeyHeld = backKeyDown = backKeyTapped = false;

    /// <summary>The button that was hovered belongs to a scene that is gone.</summary>
    internal void ForgetHovered() => Hovered = null;

    /// <summary>Ends the press now held, as if the pointer had been lost.</summary>
    internal void LetGo() => EndPress(lost: true);

    internal void Dispatch()
    {
        BackKeyHeld = backKeyDown || backKeyTapped;
        backKeyTapped = false;

        var (moved, released) = (false, false);
        while (events.TryPeek(out var next))
        {
            if (next.Action is PointerAction.Move or PointerAction.Release && pointerDown && next.Point != pointer)
            {
                pointer = next.Point;
                moved = true;
            }

            // A release waits until contacts have been tested at the final place,
            // and a further press until the last click has had its effect.
            var ends = next.Action is PointerAction.Release or PointerAction.Lose;
            if ((ends && moved) || (next.Action is PointerAction.Press && released))
            {
                break;
            }

            events.Dequeue();
            if (ends && pointerDown)
            {
                EndPress(lost: next.Action is PointerAction.Lose);
                released = true;
            }
            else if (next.Action is PointerAction.Press && !pointerDown)
            {
                BeginPress(next.Point);
            }
        }

        Tell(static call => call.Handler.OnDrag(call.Point));
        Hovered = !pointerDown && hoverPoint is { } resting && TargetAt(resting) is { } target && IsButton(target) ? target : null;
    }

    private static bool HandlesPresses(Component component) => component is IPressHandler && component.IsLive && !component.IsRemoved;

    /// <summary>Whether something is clicked, rather than dragged or a panel that swallows presses.</summary>
    private static bool IsButton(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Button button && HandlesPresses(button))
            {
                return true;
            }
        }

        return false;
    }

    private void Search(SceneObject item, Vector2 point, ref SceneObject? top)
    {
        if (!item.IsActiveInScene)
        {
            return;
        }

        if (item.Find<BoxCollider>() is { IsTrigger: false, IsOn: true } collider
            && collider.Grip.Contains(InWorldOf(item, point))
            && (top is null || item.SortingOrder >= top.SortingOrder)
            && item.Components.Any(HandlesPresses))
        {
            top = item;
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Search(item.Children[i], point, ref top);
        }
    }

    private void BeginPress(Vector2 point)
    {
        // The hover only waits while the press is held: a mouse that is let go where it was pressed lights the button again.
        pointer = point;
        pointerDown = true;
        Pressed = TargetAt(point);
        handlers.Clear();
        handlers.AddRange(Pressed?.Components.Where(HandlesPresses) ?? []);
        Tell(static call => call.Handler.OnPress(call.Point));
    }

    private void EndPress(bool lost)
    {
        if (!pointerDown)
        {
            return;
        }

        pointerDown = false;
        Tell(lost ? static call => call.Handler.OnRelease(null) : static call => call.Handler.OnRelease(call.Point));
        handlers.Clear();
        Pressed = null;
    }

    private void Tell(Action<(IPressHandler Handler, Vector2 Point)> step)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            if (!handlers[i].IsRemoved)
            {
                engine.Guard(step, ((IPressHandler)handlers[i], InWorldOf(handlers[i].Owner, pointer)));
            }
        }
    }

    private Vector2 InWorldOf(SceneObject item, Vector2 point) =>
        engine.Scene.Camera is { } camera && !item.IsOverlay ? camera.ScreenToWorld(point) : point;

    private readonly record struct PointerEvent(PointerAction Action, Vector2 Point);
}
