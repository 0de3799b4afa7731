/*
 * Builds 16-bit mono PCM sound in memory: a 44-byte WAV header, then one sample per frame, taken
 * from a function of time.
 */
namespace Tarvello.Rig;

public static class TestSound
{
    public const int SampleRate = 8000;

    /// <summary>A mono WAV file of a wave, which gives the level from -1 to 1 at a time.</summary>
    public static byte[] Wav(float seconds, Func<float, float> wave)
    {
        const short pcm = 1, channels = 1, bytesPerFrame = 2, bits = 16;
        // A part of a frame is dropped; 0.5 s gives 4000 frames, so 8000 data bytes.
        var frames = (int)(seconds * SampleRate);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 36 more header bytes and the samples.
        writer.Write(36 + frames * bytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * bytesPerFrame);
        writer.Write(bytesPerFrame);
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(frames * bytesPerFrame);
        // The wave must keep to its range, since the cast does not clamp.
        for (var frame = 0; frame < frames; frame++)
            writer.Write((short)(wave((float)frame / SampleRate) * short.MaxValue));
        return file.ToArray();
    }
}
