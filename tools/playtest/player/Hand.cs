namespace SixSeats.Playtest;

/// <summary>Makes clicks and straight drags at a person's pace, through nothing but pointer events.</summary>
public sealed class Hand(Engine engine)
{
    private const double ReachTime = 0.15;
    private const double HoldTime = 0.4;
    private const double GestureTime = 0.6;

    private IEnumerator<bool>? gesture;

    public bool IsBusy => gesture is not null;

    /// <summary>Called with a line for every gesture that is begun.</summary>
    public Action<string>? Narrator { get; init; }

    /// <summary>Begins a click on something, if it is there and can be pressed.</summary>
    public bool TryClick(SceneObject? item) => TryDrag(item, item);

    /// <summary>Begins a drag, if both ends are there and the item can be pressed.</summary>
    public bool TryDrag(SceneObject? item, SceneObject? onto)
    {
        if (onto is null || item?.CanBePressed() != true)
        {
            return false;
        }

        Narrator?.Invoke(item == onto ? $"click {item}" : $"drag {item} onto {onto}");
        gesture = Perform(item.OnScreen(), onto.OnScreen());
        return true;
    }

    /// <summary>Carries the gesture on; call it before every frame.</summary>
    public void Advance()
    {
        if (gesture?.MoveNext() == false)
        {
            gesture = null;
        }
    }

    private IEnumerator<bool> Perform(Vector2 from, Vector2 to)
    {
        // The clock's own real time stops under a full-screen ad, which has to be clicked too.
        var time = 0.0;
        for (; time < ReachTime; time += engine.Clock.RealDelta)
        {
            yield return true;
        }

        engine.Input.Press(from);
        for (; time < ReachTime + HoldTime; time += engine.Clock.RealDelta)
        {
            engine.Input.Move(Vector2.Lerp(from, to, (float)((time - ReachTime) / HoldTime)));
            yield return true;
        }

        engine.Input.Release(to);
        do
        {
            yield return true;
            time += engine.Clock.RealDelta;
        }
        while (time < GestureTime);
    }
}
