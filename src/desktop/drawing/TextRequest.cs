using System.Buffers;

namespace SixSeats.Desktop;

/// <summary>Which of a text's two coats of paint are wanted.</summary>
[Flags]
internal enum Coats
{
    Outline = 1,
    Fill = 2,
    Both = Outline | Fill,
}

/// <summary>A piece of text that needs one texture.</summary>
internal readonly record struct TextRequest(string Text, TextStyle Style, float Detail, Coats Coats)
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    private static readonly SearchValues<char> DigitLetters = SearchValues.Create(string.Concat(Digits));
    private static readonly Coats[] OutlineThenFill = [Coats.Outline, Coats.Fill];
    private static readonly Coats[] FillAlone = [Coats.Fill];

    /// <summary>Numbers change in play, so they are put together from digits. A text that starts empty may become one.</summary>
    public static bool IsNumber(TextMesh mesh) => !mesh.Text.AsSpan().ContainsAnyExcept(DigitLetters);

    /// <summary>A number is drawn coat by coat, so that no digit's outline covers its neighbour's fill.</summary>
    public static ReadOnlySpan<Coats> CoatsOfNumber(TextMesh mesh) => mesh.Style.OutlineWidth > 0 ? OutlineThenFill : FillAlone;

    public static TextRequest Whole(TextMesh mesh) => new(mesh.Text, mesh.Style, mesh.Detail, Coats.Both);

    public static TextRequest Digit(TextMesh mesh, char digit, Coats coat) => new(Digits[digit - '0'], mesh.Style, mesh.Detail, coat);

    /// <summary>Adds what it takes to draw a text now and, for a number, whatever it becomes.</summary>
    public static void AddAllFor(TextMesh mesh, ICollection<TextRequest> requests)
    {
        if (!IsNumber(mesh))
        {
            requests.Add(Whole(mesh));
            return;
        }

        foreach (var coat in CoatsOfNumber(mesh))
        {
            foreach (var digit in Digits)
            {
                requests.Add(Digit(mesh, digit[0], coat));
            }
        }
    }

    // Written out, because the published build's code for the generated pair boxes the enum at every lookup.
    public bool Equals(TextRequest other) => Text == other.Text && Style == other.Style && Detail.Equals(other.Detail) && Coats == other.Coats;

    public override int GetHashCode() => HashCode.Combine(Text, Style, Detail, (int)Coats);
}
