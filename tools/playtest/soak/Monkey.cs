/*
 * Sends random input to the game, one frame's worth for each call of Act. An antic is a lazy
 * sequence in which each yield ends one frame's events, and Act keeps the one under way until it
 * runs out. Targets are picked from the scene as it stands at that moment, with a random point to
 * fall back on. The draws come from the Random passed in, so adding or dropping one changes what
 * follows for a seed.
 */
namespace SixSeats.Playtest;

/// <summary>Does what no sensible player would, as fast as it likes.</summary>
internal sealed class Monkey(Engine engine, Random random, Action<string> narrator)
{
    /// <summary>Buttons that throw the level away; pressed as often as the rest, no kitchen would ever fill up.</summary>
    private static readonly string[] Exits = ["P_Home", "P_Back", "P_Restart", "Quit", "ExitNo", "Paused_Menu", "OpenShop"];

    private IEnumerator<bool>? antic;

    private PlayerInput Input => engine.Input;

    /// <summary>Sends the events of the coming frame.</summary>
    public void Act()
    {
        // The call that finds an antic finished has just run its last events, such as a release;
        // the next one is chosen here but sends nothing until the following call.
        if (antic?.MoveNext() != true)
        {
            antic = NextAntic().GetEnumerator();
        }
    }

    private IEnumerable<bool> NextAntic() => random.Next(100) switch
    {
        < 50 => Drag(),
        < 80 => Click(Pressable()?.OnScreen() ?? Anywhere()),
        < 84 => Click(Anywhere()),
        < 87 => Click(engine.Scene.Find(random.Next(2) == 0 ? "OpenShop" : "Paused_Menu")?.OnScreen() ?? Anywhere()),
        < 89 => Hold("back key", Input.PressBackKey, Input.ReleaseBackKey),
        < 91 => Hold("minimise", () => engine.InBackground = true, () => engine.InBackground = false),
        _ => Frames(random.Next(90)),
    };

    /// <summary>
    /// Not an iterator itself, so the point and its target's name are settled one call before the
    /// press.
    /// </summary>
    private IEnumerable<bool> Click(Vector2 point) => Hold($"click {Input.TargetAt(point)} at {point:0.00}", () => Input.Press(point), () => Input.Release(point));

    /// <summary>Half the time, both ends fall within one frame.</summary>
    private IEnumerable<bool> Hold(string what, Action begin, Action end)
    {
        narrator(what);
        begin();
        // With 3 frames, end comes on the third call after begin. If the stretch stops in between,
        // end never runs and Soak lets go instead.
        for (var frames = random.Next(2) * random.Next(12); frames > 0; frames--)
        {
            yield return true;
        }

        end();
    }

    /// <summary>Across several stations and order icons, ending anywhere and anyhow.</summary>
    private IEnumerable<bool> Drag()
    {
        var point = Pressable(item => item.Find<DragHandler>() is not null)?.OnScreen() ?? Anywhere();
        narrator($"press {Input.TargetAt(point)} at {point:0.00}");
        Input.Press(point);
        for (var legs = random.Next(1, 5); legs > 0; legs--)
        {
            var trigger = random.Next(6) == 0 ? null : Pick(item => item.Find<BoxCollider>() is { IsTrigger: true, IsOn: true });
            // Without a trigger the leg may end up to a tenth of the screen's size past an edge:
            // 0.5 * 1.2 = 0.6 from the middle. The start is copied because point moves during the
            // leg.
            var (from, to, frames) = (point, trigger?.OnScreen() ?? (Anywhere() * 1.2f), random.Next(1, 15));
            narrator($"  on to {trigger} at {to:0.00} in {frames} frames");
            for (var frame = 1; frame <= frames; frame++)
            {
                // Yielding before the move keeps the press in a frame of its own; the drag's last
                // move shares its frame with the ending below.
                yield return true;
                Input.Move(point = Vector2.Lerp(from, to, (float)frame / frames));
            }
        }

        switch (random.Next(12))
        {
            case 0:
                narrator("  minimised in mid-drag");
                engine.InBackground = true;
                engine.InBackground = false;
                break;
            case 1:
                narrator("  pointer lost");
                Input.LosePointer();
                break;
            default:
                Input.Release(point);
                break;
        }
    }

    private static IEnumerable<bool> Frames(int count) => Enumerable.Repeat(true, count);

    private Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size;

    /// <summary>
    /// An exit gets through one time in eight, drawn afresh at each pick.
    /// </summary>
    private SceneObject? Pressable(Func<SceneObject, bool>? wanted = null) => Pick(item =>
        item.Find<IPressHandler>() is not (null or PressBlocker)
        && item.Collider is { IsOn: true, Grip.IsEmpty: false }
        && wanted?.Invoke(item) != false
        && (!Exits.Contains(item.Name) || random.Next(8) == 0)
        && item.CanBePressed());

    private SceneObject? Pick(Func<SceneObject, bool> wanted) =>
        engine.Scene.Objects.Where(wanted).ToList() is { Count: > 0 } items ? items[random.Next(items.Count)] : null;
}
