namespace Tarvello.Engine;

/// <summary>A sound file whose headers have been read. Opening a file that is not sound throws.</summary>
abstract class EncodedAudio
{
    public int SampleRate { get; protected init; }

    public int Channels { get; protected init; }

    public long Frames { get; protected init; }

    public virtual bool IsCompressed => true;

    public static EncodedAudio Open(byte[] file)
    {
        if (file.AsSpan().StartsWith("RIFF"u8) && WavAudio.HoldsSamples(file))
            return new WavAudio(file);
        return file.AsSpan().StartsWith("OggS"u8) ? new OggAudio(file) : new Mp3Audio(file);
    }

    /// <summary>Gives a function that fills a block with the next interleaved samples and says how many; 0 at the end.</summary>
    public abstract Func<float[], int> StartReading();
}
