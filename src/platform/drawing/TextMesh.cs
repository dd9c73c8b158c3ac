namespace SixSeats.Platform;

/// <summary>Shows text. Lines break only at '\n'.</summary>
public sealed class TextMesh(string text, TextStyle style) : Visual
{
    private (int Value, string Format)? number;

    public string Text
    {
        get;
        set
        {
            field = value;
            number = null;
        }
    } = text;

    public TextStyle Style => style;

    /// <summary>Shows a number. Showing the same one again allocates nothing, so this can be called every frame.</summary>
    public void Show(int value, string format = "0")
    {
        if (number != (value, format))
        {
            Text = value.ToString(format);
            number = (value, format);
        }
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen) => list.Add(new DrawCommand(default, this, toScreen, Colour));
}
