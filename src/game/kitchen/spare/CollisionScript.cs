namespace SixSeats.Game;

/// <summary>Remembers which of five germs are gone. It has no behaviour.</summary>
public sealed class CollisionScript : Component
{
    public bool isGerm1Remove, isGerm2Remove, isGerm3Remove, isGerm4Remove, isGerm5Remove;
}
