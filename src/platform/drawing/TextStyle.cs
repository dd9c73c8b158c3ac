namespace SixSeats.Platform;

/// <summary>How text is lettered. All lengths are pixels of a 1280x720 window.</summary>
/// <param name="Size">The font size. Lines are 1.3 times as far apart.</param>
public sealed record TextStyle(float Size, Colour Fill)
{
    /// <summary>The extra-bold cut of headings, buttons and numbers, rather than the one for running text.</summary>
    public bool Heavy { get; init; } = true;

    /// <summary>How far an outline reaches beyond the letters; it reaches half as far again below them.</summary>
    public float OutlineWidth { get; init; }

    public Colour Outline { get; init; }

    /// <summary>Which part of each line lies at the object's x. The block's capitals are always centred on its y.</summary>
    public TextAlignment Alignment { get; init; } = TextAlignment.Centre;
}

/// <summary>Where a line of text lies from its anchor.</summary>
public enum TextAlignment
{
    Left,
    Centre,
    Right,
}
