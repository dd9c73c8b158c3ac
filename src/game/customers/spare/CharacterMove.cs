/*
 * Runs a closed loop for each seat: a delay, the walk in, the bubble opening, a wait while the
 * patience bar fills, the bubble closing, the walk out, and back to the delay. Tween callbacks
 * drive every stage but the wait, which Update drives while isOk is set.
 */
namespace SixSeats.Game;

/// <summary>Keeps all six seats coming and going for ever, without orders, moods or coins.</summary>
public sealed class CharacterMove : Component, IUpdatable
{
    private readonly Visit[] visits =
    [
        new(Seat.One, FirstDelay: 0.01f, ReturnDelay: 2, Rate: 0.03f),
        new(Seat.Two, 3, 4, 0.3f),
        new(Seat.Three, 8, 6, 0.3f),
        new(Seat.Four, 8, 7, 0.3f),
        new(Seat.Five, 10, 4, 0.3f),
        new(Seat.Six, 14, 4, 0.3f),
    ];

    public SeatPositions Positions { get; init; } = SeatPositions.Default;

    public void Update()
    {
        foreach (var visit in visits)
        {
            if (!visit.isOk)
            {
                continue;
            }

            var bar = Scene[visit.Seat.PatienceBar].Sprite;
            if (bar.ClipWidth > 1)
            {
                // Cleared before the delay, so that the next Update can't schedule a second
                // departure.
                visit.isOk = false;
                After(LevelController.Moment, () => CharacterMoveOut(visit));
                continue;
            }

            if (bar.ClipWidth == 0.5f)
            {
                Log.Debug($" isOk {visit.Seat.Number} in Half Sad ");
            }

            // With Delta in seconds, 0.3 fills an empty bar in about 3.3 seconds, and seat one's
            // 0.03 in about 33.
            bar.ClipWidth += Clock.Delta * visit.Rate;
        }
    }

    protected override void OnStart() => Array.ForEach(visits, visit => CharacterMoveIn(visit, visit.FirstDelay));

    private void CharacterMoveIn(Visit visit, float delay) => After(delay, () =>
        Scene[visit.Seat.Customer].WalkIn(Positions[visit.Seat], seconds: 3).Then(this, () =>
            Scene[visit.Seat.Bubble].ScaleTo(Vector2.One, 0.5f).Then(this, () => visit.isOk = true)));

    private void CharacterMoveOut(Visit visit) =>
        Scene[visit.Seat.Bubble].ScaleTo(Vector2.Zero, 0.5f).Then(this, () => Scene[visit.Seat.Customer].WalkOut().Then(this, () =>
        {
            // The walk out ends on the right, so the customer goes back to the left before walking
            // in again.
            Scene[visit.Seat.Customer].LocalPosition = Walks.Entrance;
            // A bar still above 1 would send the customer off as soon as isOk is set again.
            Scene[visit.Seat.PatienceBar].Sprite.ClipWidth = 0;
            CharacterMoveIn(visit, visit.ReturnDelay);
        }));

    private sealed record Visit(Seat Seat, float FirstDelay, float ReturnDelay, float Rate)
    {
        /// <summary>The customer is waiting.</summary>
        public bool isOk { get; set; }
    }
}
