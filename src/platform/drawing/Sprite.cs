namespace SixSeats.Platform;

/// <summary>Shows a picture, centred on its object.</summary>
public sealed class Sprite(Picture picture) : Visual
{
    private Vector2? size;

    public Picture Picture { get; set; } = picture;

    /// <summary>The picture's own size unless another is given.</summary>
    public Vector2 Size
    {
        get => size ?? Picture.Size;
        set => size = value;
    }

    public Vector2 Offset { get; init; }

    /// <summary>The share of the picture that is shown, from the left. More than 1 is kept, and shows all of it.</summary>
    public float ClipWidth { get; set; } = 1;

    public bool IsShown => Colour.A > 0;

    public PictureRequest Request => new(Picture, Size, Detail);

    /// <summary>Opaque white, or white with alpha 0.</summary>
    public void Show(bool shown = true) => Colour = shown ? Colour.White : Colour.Clear;

    public void Hide() => Show(false);

    /// <summary>Changes to the picture at a resource path.</summary>
    public void Load(string path) => Picture = Engine.Host.Assets.Picture(path);

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (ClipWidth > 0)
        {
            list.Add(new DrawCommand(Request, Text: null, Matrix3x2.CreateTranslation(Offset) * toScreen, Colour, Math.Min(ClipWidth, 1)));
        }
    }
}
