using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;

namespace SixSeats.Playtest;

/// <summary>
/// Writes one line for every frame of a run: the frame's number, a digest of what every scene object shows, and in
/// clear text what the player said it would do, the sounds started and the lines logged since the last frame. Two runs
/// of one seed give the same file byte for byte, so a diff of the files before and after a refactoring shows the first
/// frame at which play changed, however small the change.
/// </summary>
public sealed class FrameTrace(TextWriter output) : IDisposable
{
    private const ulong Basis = 14695981039346656037, Prime = 1099511628211;

    private readonly List<string> said = [];
    private Play? game;
    private string? loaded;
    private long frame;
    private int soundsWritten;
    private int debugLinesWritten;
    private int errorLinesWritten;

    /// <summary>The frames written so far.</summary>
    public long Frames => frame;

    /// <summary>A trace into a new file, with the same bytes whatever the machine, or none when no file is named.</summary>
    /// <exception cref="UsageException">The file cannot be written.</exception>
    public static FrameTrace? Into(string? path)
    {
        try
        {
            return path is null ? null : new(new StreamWriter(path, append: false, new UTF8Encoding(false), bufferSize: 1 << 16) { NewLine = "\n" });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"The trace {path} cannot be written: {error.Message}");
        }
    }

    /// <summary>
    /// A digest of every object's name, activity, place, scale, turn and number of children, in scene order, and of
    /// the picture, colour, shown share, enabling and text of its visuals. Floats go in as their raw bits.
    /// </summary>
    public static ulong Digest(Scene scene) => Of(Basis, scene.Roots);

    /// <summary>Each object before its children, as <see cref="Scene.Objects"/> has them, without the cost of its lazy walk.</summary>
    private static ulong Of(ulong hash, IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var item = objects[i];

            // Each object and each string has a digest of its own, folded in once made: the processor can work on
            // several at a time, where a single chain would wait on every multiplication.
            var own = Mix(Basis, Of(item.Name));
            own = Mix(own, ((ulong)(uint)item.Children.Count << 2) | (item.Active ? 1ul : 0) | (item.IsActiveInScene ? 2ul : 0));
            own = Mix(own, Of(item.LocalPosition));
            own = Mix(own, Of(item.LocalScale));
            own = Mix(own, Of(item.Rotation, item.Squash));
            for (var c = 0; c < item.Components.Count; c++)
            {
                own = item.Components[c] switch
                {
                    Sprite sprite => Mix(Mix(Mix(Of(own, sprite), Of(sprite.Picture.Path)), Of(sprite.Size)), Of(sprite.ClipWidth, 0)),
                    TextMesh text => Mix(Of(own, text), Of(text.Text)),
                    ParticleSystem particles => Mix(Of(own, particles), particles.IsPlaying ? 1ul : 0),
                    _ => own,
                };
            }

            hash = Of(Mix(hash, own), item.Children);
        }

        return hash;
    }

    private static ulong Of(ulong hash, Visual visual) =>
        Mix(Mix(Mix(hash, visual.Enabled ? 1ul : 0), Of(visual.Colour.R, visual.Colour.G)), Of(visual.Colour.B, visual.Colour.A));

    /// <summary>Four characters at a time, and then the length, so that "ab" + "c" and "a" + "bc" differ.</summary>
    private static ulong Of(string text)
    {
        var hash = Basis;
        var characters = text.AsSpan();
        foreach (var block in MemoryMarshal.Cast<char, ulong>(characters))
        {
            hash = Mix(hash, block);
        }

        for (var i = characters.Length & ~3; i < characters.Length; i++)
        {
            hash = Mix(hash, characters[i]);
        }

        return Mix(hash, (ulong)text.Length);
    }

    private static ulong Of(Vector2 pair) => Of(pair.X, pair.Y);

    private static ulong Of(float high, float low) => ((ulong)BitConverter.SingleToUInt32Bits(high) << 32) | BitConverter.SingleToUInt32Bits(low);

    /// <summary>
    /// FNV-1a taken a word rather than a byte at a time, with a turn that brings the high bits down. Each step undoes
    /// into the one before, so a single value changed always changes the digest.
    /// </summary>
    private static ulong Mix(ulong hash, ulong value) => BitOperations.RotateLeft((hash ^ value) * Prime, 29);

    /// <summary>Follows a run from now on, which may follow another: the frames go on counting.</summary>
    public void Watch(Play run)
    {
        game = run;
        (soundsWritten, debugLinesWritten, errorLinesWritten) = (run.Device.Sounds.Count, run.Device.DebugLines.Count, run.Device.ErrorLines.Count);
        run.Engine.SceneLoaded += () => loaded = run.Engine.SceneName;
    }

    /// <summary>Puts what the player says it does on the next frame's line.</summary>
    public void Narrate(string line) => said.Add(line);

    /// <summary>Writes the line of the frame that has just been run.</summary>
    public void Frame()
    {
        var run = game ?? throw new InvalidOperationException("The trace watches no run.");
        frame++;
        output.Write(frame);
        output.Write(' ');
        output.Write(Digest(run.Scene).ToString("x16", System.Globalization.CultureInfo.InvariantCulture));
        if (loaded is not null)
        {
            output.Write(" | loaded ");
            output.Write(loaded);
            loaded = null;
        }

        WriteNew(" | say ", said, 0);
        said.Clear();
        soundsWritten = WriteNew(" | sound ", run.Device.Sounds, soundsWritten);
        debugLinesWritten = WriteNew(" | log ", run.Device.DebugLines, debugLinesWritten);
        errorLinesWritten = WriteNew(" | error ", run.Device.ErrorLines, errorLinesWritten);
        output.WriteLine();
    }

    public void Dispose() => output.Dispose();

    /// <returns>How many of the lines have now been written.</returns>
    private int WriteNew(string label, List<string> lines, int written)
    {
        for (var i = written; i < lines.Count; i++)
        {
            output.Write(i == written ? label : "; ");
            // A logged exception runs over many lines, and the trace keeps to one a frame.
            output.Write(lines[i].ReplaceLineEndings("\\n"));
        }

        return lines.Count;
    }
}
