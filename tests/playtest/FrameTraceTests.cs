/*
 * Checks that a frame trace is repeatable, sensitive to small changes and without effect on play.
 * Traces are written to a string and compared line by line, each line beginning with its frame
 * number and the digest of the scene. Soak runs cover the whole trace with its events, while
 * LevelTrace plays ten seconds of one level and can nudge the backdrop on the way. The nudges also
 * serve one by one as cases for the digest itself.
 */
namespace SixSeats.Tests;

public class FrameTraceTests
{
    /// <summary>Small changes to what one object shows, each of which a refactoring could make by mistake.</summary>
    public static TheoryData<string> Changes => [.. Nudges.Keys];

    /// <summary>
    /// The keys are the theory's cases, so a new entry is tested without further work. Numbers move
    /// by a single float step, to show that the digest doesn't round. Alpha is set to the float
    /// just under 1, which is a change only while the backdrop is opaque.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Nudges = new()
    {
        ["place"] = scene => scene["backdrop"].LocalPosition = Next(scene["backdrop"].LocalPosition),
        ["scale"] = scene => scene["backdrop"].LocalScale = Next(scene["backdrop"].LocalScale),
        ["turn"] = scene => scene["backdrop"].Rotation = float.BitIncrement(scene["backdrop"].Rotation),
        ["squash"] = scene => scene["backdrop"].Squash = float.BitIncrement(scene["backdrop"].Squash),
        ["activity"] = scene => scene["counter"].Active = false,
        ["name"] = scene => scene["counter"].Name = "counter2",
        ["picture"] = scene => scene["backdrop"].Sprite.Picture = scene["counter"].Sprite.Picture,
        ["alpha"] = scene => scene["backdrop"].Sprite.Colour = scene["backdrop"].Sprite.Colour with { A = float.BitDecrement(1) },
        ["shown share"] = scene => PatienceBar(scene).ClipWidth = float.BitIncrement(PatienceBar(scene).ClipWidth),
        ["text"] = scene => scene[Names.Second].Get<TextMesh>().Text += " ",
        ["a new object"] = scene => scene.Create("left over"),
    };

    [Fact]
    public void A_soak_writes_the_same_trace_twice_with_a_line_a_frame_and_what_was_said_heard_and_loaded()
    {
        var (first, report) = SoakTrace(seed: 4);
        Assert.Equal((first, report), SoakTrace(seed: 4));
        // The report must be the same without a trace, so tracing may not use up random numbers or
        // otherwise steer the soak.
        Assert.Equal(report, SoakReport(seed: 4, trace: null));

        var lines = first.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Cuts each line after its first space and expects "1 ", "2 " and so on, with no frame
        // missing or written twice.
        Assert.Equal(Enumerable.Range(1, lines.Length).Select(number => $"{number} "), lines.Select(line => line[..(line.IndexOf(' ') + 1)]));
        Assert.Contains("| loaded Splash", lines[0]);
        Assert.Contains(lines, line => line.Contains("| say click ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("| sound click", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains("| log ", StringComparison.Ordinal));
        // Another seed must give another trace, or the equalities above would prove nothing.
        Assert.NotEqual(first, SoakTrace(seed: 6).Trace);
    }

    /// <summary>
    /// Traces made by separate processes, or before and after an update of .NET, can only be compared if the digest
    /// of a scene never depends on anything but the scene.
    /// </summary>
    [Fact]
    public void The_digest_of_a_scene_is_the_same_in_every_process()
    {
        var scene = new Play().Scene;
        var tray = scene.Create("tray", new(1.5f, -2));
        tray.Add(new Sprite(new Picture("Restaurent1/tray", "tray.svg", new(2, 1), 0)) { ClipWidth = 0.25f });
        tray.CreateChild("price", new(0, 0.5f)).Add(new TextMesh("30", new TextStyle(24, Colour.White)));

        // The number is fixed in the source because two digests in one process would agree even if
        // they used string.GetHashCode, which .NET seeds afresh for each process. A change to what
        // is digested, or in what order, changes this number too, and makes older traces
        // incomparable.
        Assert.Equal(0xc896c3618bca3a35ul, FrameTrace.Digest(scene));
    }

    [Fact]
    public void Moving_one_object_by_one_float_step_changes_the_line_of_that_frame_and_none_before()
    {
        const int Moved = 200;
        var still = LevelTrace(moveAt: null);
        var moved = LevelTrace(moveAt: Moved);

        Assert.Equal(still, LevelTrace(moveAt: null));
        Assert.Equal(still.Length, moved.Length);
        // Lines are paired frame by frame, and the first pair that differs must be frame 200:
        // earlier would mean the nudge leaked backwards, later that the digest missed it.
        Assert.StartsWith($"{Moved} ", still.Zip(moved).First(pair => pair.First != pair.Second).Second);
    }

    [Fact]
    public void Tracing_leaves_play_as_it_was_and_the_last_line_shows_the_scene_as_the_last_frame_left_it()
    {
        // Seed, level and playing time must match those in LevelTrace, or the two scenes can't be
        // compared.
        var untraced = new Play(seed: 7).Open(Restaurant.One, 1).StartLevel();
        new Player(untraced.Engine).PlayUntil(() => false, withinSeconds: 10);

        var traced = LevelTrace(moveAt: null);
        // The last line's number equals the count of lines, and the digest is written as 16 hex
        // digits with leading zeros.
        Assert.StartsWith($"{traced.Length} {FrameTrace.Digest(untraced.Scene):x16}", traced[^1]);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_thing_an_object_shows_goes_into_the_digest(string change)
    {
        var game = Play.Level(Restaurant.One, 1);
        var before = FrameTrace.Digest(game.Scene);
        // Taking the digest twice shows that reading changes nothing, so a difference below comes
        // from the nudge alone.
        Assert.Equal(before, FrameTrace.Digest(game.Scene));

        Nudges[change](game.Scene);
        Assert.NotEqual(before, FrameTrace.Digest(game.Scene));
    }

    /// <summary>The first seat's patience bar, which is there but hidden until a customer sits down.</summary>
    private static Sprite PatienceBar(Scene scene) => scene.Objects.First(item => item.Name == Seat.One.PatienceBar).Sprite;

    /// <summary>
    /// Raises Y by the smallest step a float can make, such as from 1 to about 1.0000001, and
    /// leaves X alone.
    /// </summary>
    private static Vector2 Next(Vector2 value) => value with { Y = float.BitIncrement(value.Y) };

    private static (string Trace, string Report) SoakTrace(int seed)
    {
        using var output = new StringWriter();
        using var trace = new FrameTrace(output);
        var report = SoakReport(seed, trace);
        // The text is read before the trace is disposed of, so it holds only what has reached the
        // writer by then.
        return (output.ToString(), report);
    }

    private static string SoakReport(int seed, FrameTrace? trace)
    {
        using var report = new StringWriter();
        // A soak that doesn't return 0 fails the test here, before its report is compared.
        Assert.Equal(0, Soak.Run(seed, minutes: 1, allRestaurants: false, report, trace));
        return report.ToString();
    }

    /// <summary>The lines of ten seconds of level 1, with the backdrop moved by one float step just before a frame if asked.</summary>
    private static string[] LevelTrace(int? moveAt)
    {
        using var output = new StringWriter();
        using var trace = new FrameTrace(output);
        // Tracing is set up before the level is opened, so the frames spent on getting there are
        // numbered too.
        var game = new Play(seed: 7).Tracing(trace).Open(Restaurant.One, 1).StartLevel();
        var player = new Player(game.Engine, trace.Narrate) { Step = game.Step };
        // The condition never holds, so the player plays the full time; it serves as a hook
        // between frames.
        player.PlayUntil(
            () =>
            {
                if (trace.Frames + 1 == moveAt)
                {
                    Nudges["place"](game.Scene);
                }

                return false;
            },
            withinSeconds: 10);
        return output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
