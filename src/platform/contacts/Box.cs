namespace SixSeats.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Size)
{
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public bool Contains(Vector2 point) => !IsEmpty && Vector2.LessThanOrEqualAll(Vector2.Abs(point - Centre) * 2, Size);

    public bool Overlaps(Box other) => Vector2.LessThanAll(Vector2.Abs(other.Centre - Centre) * 2, Size + other.Size) && !IsEmpty && !other.IsEmpty;

    /// <summary>The box moved and scaled; it stays upright however the transform turns.</summary>
    public Box Transformed(in Matrix3x2 transform) =>
        new(Vector2.Transform(Centre, transform), Size * new Vector2(transform.X.Length(), transform.Y.Length()));
}
