namespace SixSeats.Platform;

/// <summary>Looks at the scene from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>Larger is closer.</summary>
    public float ZoomFactor { get; set; } = 1;

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateScale(ZoomFactor);

    public Vector2 ScreenToWorld(Vector2 point) => (point / ZoomFactor) + Owner.Position;

    protected override void OnCreated() => Scene.Camera = this;

    protected override void OnDestroyed() => Scene.Camera = null;
}
