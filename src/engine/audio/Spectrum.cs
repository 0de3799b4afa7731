using NWaves.Transforms;

namespace Tarvello.Engine;

/// <summary>The strength of each frequency in what a source is playing, from 0 up to half its clip's sample rate.</summary>
/// <param name="bins">A power of two.</param>
public sealed class Spectrum(int bins)
{
    readonly RealFft fft = new(2 * bins);
    readonly float[] window = new float[2 * bins];
    readonly float[] strengths = new float[bins + 1];

    /// <summary>A full-scale tone reads 0.5 in its bin. The result is reused by the next call.</summary>
    public ReadOnlySpan<float> Read(AudioSource source, int channel)
    {
        Array.Clear(window);
        if (source is { IsPlaying: true, Clip: { } clip })
        {
            clip.Decode();
            var samples = clip.Samples;
            int at = (int)(source.Time * clip.SampleRate) * clip.Channels + Math.Min(channel, clip.Channels - 1);
            for (int i = 0; i < window.Length && at < samples.Length; i++, at += clip.Channels)
                window[i] = samples[at] / 32768f / window.Length;
        }

        fft.MagnitudeSpectrum(window, strengths);
        return strengths.AsSpan(0, bins);
    }
}
