namespace SixSeats.Shell;

// The four level-selection screens. Each says only how it differs from LevelSelection.

public sealed class R1Selection() : LevelSelection(Restaurant.One);

public sealed class R2Selection() : LevelSelection(Restaurant.Two)
{
    protected override void OnChosen(int level) => Log.Debug($" Value Of SN{level}");
}

public sealed class R3Selection() : LevelSelection(Restaurant.Three);

public sealed class R4Selection() : LevelSelection(Restaurant.Four);
