/*
 * Lays out the RIFF header field by field, then the samples, and returns the whole file as bytes.
 */
namespace SixSeats.Sounds;

/// <summary>Writes a clip as 16-bit mono PCM behind the plain 44-byte header.</summary>
internal static class WavFile
{
    /// <summary>
    /// These are shorts so that Write picks the overload that gives their header fields two bytes.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Bytes(Clip clip)
    {
        var dataBytes = clip.Length * BytesPerSample;
        using var bytes = new MemoryStream(44 + dataBytes);
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to and including itself: 44 - 8 = 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Clip.Rate);
        file.Write(Clip.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        for (var i = 0; i < clip.Length; i++)
        {
            // Samples must lie within -1 to 1, which become -32767 to 32767.
            file.Write((short)Math.Round(clip[i] * short.MaxValue));
        }

        file.Flush();
        return bytes.ToArray();
    }
}
