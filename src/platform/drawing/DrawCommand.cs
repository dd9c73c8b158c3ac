namespace SixSeats.Platform;

/// <summary>A picture at a size in world units and a <see cref="Visual.Detail"/>: what a host needs one texture for.</summary>
public readonly record struct PictureRequest(Picture Picture, Vector2 Size, float Detail = 1);

/// <summary>One thing for the host to draw: the text if there is one, else the picture, centred on the origin.</summary>
/// <param name="ToScreen">From there to the screen: world units from its centre, y upwards.</param>
/// <param name="ClipWidth">The share of the picture to draw, from the left.</param>
/// <param name="Lift">A share of its own colour to add on top, which brightens it and leaves it no more opaque.</param>
public readonly record struct DrawCommand(PictureRequest Picture, TextMesh? Text, Matrix3x2 ToScreen, Colour Colour, float ClipWidth = 1, float Lift = 0);
