using SixSeats.Desktop;

namespace SixSeats.Tests;

/// <summary>Plain tones measured as one channel played on two speakers, against what a broadcast meter reads for them.</summary>
public sealed class LoudnessTests
{
    [Theory]
    // Parts are seconds, hertz and dBFS, with 0 Hz for silence; then the integrated loudness, the loudest 400 ms and the
    // short-term median in LUFS, and the true peak in dBTP.
    [InlineData("10 1000 -20", -20.0, -20.0, -20.0, -20.0)]
    [InlineData("10 50 -20", -24.6, -24.6, -24.6, -20.0)] // The ear hears little of the bass...
    [InlineData("10 10000 -20", -16.6, -16.6, -16.6, -20.0)] // ...and more of the treble.
    [InlineData("5 1000 -20, 15 1000 -40", -20.1, -20.0, -40.0, -20.0)] // The quiet part is far under the rest, so left out of the whole.
    [InlineData("10 1000 -20, 10 1000 -26", -22.0, -20.0, -22.0, -20.0)] // Near enough to count.
    [InlineData("10 1000 -20, 10 0 0", -20.1, -20.0, -23.0, -20.0)]
    [InlineData("1 0 0, 0.2 1000 -20, 1 0 0", -24.0, -23.0, double.NegativeInfinity, -20.0)] // Shorter than a moment.
    [InlineData("4 11025 -6", -2.6, -2.6, -2.6, -6.0)] // Every sample falls at 45 degrees, 3 dB under the wave's top.
    public void ToneIsMeasuredAsAMeterReadsIt(string parts, double integrated, double loudest, double shortTermMedian, double truePeak)
    {
        var meter = new Loudness();
        meter.Add(Tone(parts));
        Assert.Equal(integrated, meter.Integrated, 0.1);
        Assert.Equal(loudest, meter.MomentaryMax, 0.1);
        Assert.Equal(shortTermMedian, meter.ShortTermMedian, 0.1);
        Assert.Equal(truePeak, meter.TruePeak, 0.2);
    }

    private static float[] Tone(string parts)
    {
        var samples = new List<float>();
        foreach (var part in parts.Split(", "))
        {
            var (seconds, hertz, decibels) = part.Split(' ').Select(double.Parse).ToArray() is [var s, var h, var d] ? (s, h, d) : throw new FormatException(part);
            var size = hertz == 0 ? 0 : Math.Pow(10, decibels / 20);
            for (var i = 0; i < seconds * Mixer.SampleRate; i++)
            {
                samples.Add((float)(size * Math.Sin((2 * Math.PI * hertz * i / Mixer.SampleRate) + (Math.PI / 4))));
            }
        }

        return [.. samples];
    }
}
