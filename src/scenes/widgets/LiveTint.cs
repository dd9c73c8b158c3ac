namespace SixSeats.Scenes;

/// <summary>
/// Colours some visuals as a rule says, asked in every frame, so that a look follows what it shows (the wallet, say)
/// however that changes. It changes only looks.
/// </summary>
internal sealed class LiveTint(Func<Colour> colour, params IReadOnlyList<Visual> visuals) : Component, IUpdatable
{
    private Colour? shown;

    public void Update()
    {
        var wanted = colour();
        if (wanted != shown)
        {
            shown = wanted;
            foreach (var visual in visuals)
            {
                visual.Colour = wanted;
            }
        }
    }

    protected override void OnStart() => Update();
}
