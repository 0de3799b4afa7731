namespace Tarvello.Engine;

/// <summary>
/// A sound in memory, as 16-bit samples. Reading a file only looks at its headers; the samples are decoded in the
/// background when the clip is first about to be heard, and playing starts while the decoder is still running ahead.
/// </summary>
public sealed class AudioClip : Entity
{
    const int LongestSeconds = 30 * 60;
    const int DecodeBlock = 4608;

    readonly EncodedAudio encoded;
    short[] samples = [];
    volatile int decodedSamples;
    Task? decoding;

    AudioClip(string name, EncodedAudio encoded)
    {
        Name = name;
        this.encoded = encoded;
    }

    public string Name { get; set; }

    public int SampleRate => encoded.SampleRate;

    public int Channels => encoded.Channels;

    public int Frames => (int)encoded.Frames;

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)Frames / SampleRate);

    /// <summary>The interleaved samples decoded so far. Safe to read from any thread.</summary>
    public ReadOnlySpan<short> Samples
    {
        get
        {
            int count = decodedSamples;
            return samples.AsSpan(0, count);
        }
    }

    /// <summary>Reads an MP3, Ogg Vorbis or WAV file. Anything else, or a file cut short, is logged and gives null.</summary>
    public static AudioClip? Read(byte[]? file, string name = "")
    {
        if (file is not { Length: > 0 })
            return null;

        try
        {
            return Open(file, name);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"[AudioClip] cannot read '{name}': {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads an MP3, Ogg Vorbis or WAV file, or throws <see cref="InvalidDataException"/> with the reason that it cannot be
    /// played: empty, not a sound, cut short, or of a kind or length that the mixer does not take.
    /// </summary>
    public static AudioClip Open(byte[] file, string name = "")
    {
        if (file.Length == 0)
            throw new InvalidDataException("the file is empty");

        try
        {
            var encoded = EncodedAudio.Open(file);
            if (encoded.Channels is not (1 or 2) || encoded.SampleRate is < 4000 or > 192000)
                throw new InvalidDataException("only mono and stereo at the usual sample rates can be played");
            if (encoded.Frames <= 0 || encoded.Frames / encoded.SampleRate > LongestSeconds)
                throw new InvalidDataException("it is empty, or longer than half an hour");
            return new AudioClip(name, encoded);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            throw new InvalidDataException($"it cannot be read as a sound: {failure.Message}", failure);
        }
    }

    /// <summary>Starts decoding, once. The task ends when every sample is there.</summary>
    public Task Decode() => decoding ??= encoded.IsCompressed ? Background.Run(DecodeAll) : DecodeAtOnce();

    /// <summary>
    /// Decodes in the background ahead of the first play, which would otherwise decode an uncompressed clip on the main
    /// thread. Nothing is done while nobody hears the output.
    /// </summary>
    public void Preload()
    {
        if (AudioMixer.IsHeard)
            decoding ??= Background.Run(DecodeAll);
    }

    public void Destroy() => IsDestroyed = true;

    Task DecodeAtOnce()
    {
        DecodeAll();
        return Task.CompletedTask;
    }

    void DecodeAll()
    {
        samples = GC.AllocateUninitializedArray<short>(Frames * Channels);
        var block = new float[DecodeBlock];
        try
        {
            var read = encoded.StartReading();
            int filled = 0, count;
            while (filled < samples.Length && (count = Math.Min(read(block), samples.Length - filled)) > 0)
            {
                for (int i = 0; i < count; i++)
                    samples[filled + i] = (short)Math.Clamp(block[i] * 32768f, short.MinValue, short.MaxValue);
                decodedSamples = filled += count;
            }
        }
        catch (Exception failure)
        {
            // Damage in the middle of a file: the clip keeps its length, and the rest of it is silence.
            Log.Warning($"[AudioClip] cannot decode all of '{Name}': {failure.Message}");
        }
    }
}
