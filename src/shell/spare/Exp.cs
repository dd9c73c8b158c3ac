namespace SixSeats.Shell;

/// <summary>Slides its object along the line of sight, jumping back every <paramref name="tileSizeZ"/>.</summary>
public sealed class Exp(float scrollSpeed, float tileSizeZ) : Component, IUpdatable
{
    private Vector3 startPosition;

    public void Update()
    {
        var travelled = (float)Clock.Time * scrollSpeed;
        var offset = tileSizeZ > 0 ? Math.Clamp(travelled - (tileSizeZ * MathF.Floor(travelled / tileSizeZ)), 0, tileSizeZ) : 0;
        Owner.Position = new Vector2(startPosition.X, startPosition.Y);
        Owner.Depth = startPosition.Z + offset;
    }

    protected override void OnStart() => startPosition = new Vector3(Owner.Position, Owner.Depth);
}
