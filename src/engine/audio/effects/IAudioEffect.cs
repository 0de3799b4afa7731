namespace Tarvello.Engine;

public interface IAudioEffect
{
    /// <summary>Changes a block of interleaved stereo in place. Runs on the audio thread, so it must not allocate.</summary>
    void Process(Span<float> block);
}
