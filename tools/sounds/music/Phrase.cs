namespace SixSeats.Sounds;

/// <summary>A note of a phrase, with its start and length in seconds.</summary>
internal readonly record struct Note(Pitch Pitch, double Start, double Seconds);

/// <summary>Written music. Each word is one step: a note's name, "-" to hold it or "." to rest; "|" is a bar line.</summary>
internal static class Phrase
{
    public static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string text, double step)
    {
        var words = Words(text);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is not ("-" or "."))
            {
                var held = words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                yield return new Note(Pitch.Of(words[i]), i * step, (1 + held) * step);
            }
        }
    }

    public static Clip Play(string text, double step, Func<Note, Clip> instrument) =>
        Read(text, step).Aggregate(new Mix(), (mix, note) => mix.Add(instrument(note), 1, note.Start)).ToClip();
}
