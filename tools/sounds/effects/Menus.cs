namespace SixSeats.Sounds;

/// <summary>What is heard away from the cooking: buttons, the sea map and the brush.</summary>
internal static class Menus
{
    /// <summary>A wooden button going down and springing back.</summary>
    public static Clip Click(Dice dice) => new Mix()
        .Add(Struck.Wood.Hit(784, 0.13))
        .Add(dice.Burst(3000, 0.015), 0.35)
        .Add(Tone.Glide(330, 220, 0.07), 0.4)
        .Add(Struck.Wood.Hit(1175, 0.09), 0.55, at: 0.045)
        .In(Room.Kitchen)
        .Softened(1.5);

    /// <summary>Two bells, and the bow wave.</summary>
    public static Clip Sail(Dice dice)
    {
        var bell = Struck.ShipBell.Hit(Pitch.Of("A5").Hertz, 1.8);
        var wave = dice.Noise(1.8)
            .BandPass(Curves.Through((0, 300), (0.7, 1500), (1.8, 500)), 1.1)
            .LowPass(4500)
            .Shaped(dice.Drift(14, 0.2))
            .Faded(0.65, 1.15);
        return new Mix().Add(bell, 0.85).Add(bell, 1, at: 0.24).Add(wave, 0.8, at: 0.15).In(Room.Terrace);
    }

    /// <summary>Bristles, pushed and pulled twice.</summary>
    public static Clip Scrub(Dice dice)
    {
        var mix = new Mix();
        for (var stroke = 0; stroke < 4; stroke++)
        {
            var (from, to, level) = stroke % 2 == 0 ? (1700, 3200, 1) : (2500, 1400, 0.8);
            var bristles = dice.Noise(0.19)
                .Shaped(dice.Drift(260, 0.8))
                .Through((Curves.Through((0, from), (0.19, to)), 1.6, 1), (_ => 650, 2, 0.25))
                .LowPass(6500);
            mix.Add(bristles.Faded(0.06, 0.11), level, stroke * 0.18);
        }

        return mix.In(Room.Kitchen);
    }
}
