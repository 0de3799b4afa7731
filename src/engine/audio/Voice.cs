namespace Tarvello.Engine;

/// <summary>A read head in a clip. Its cursor counts seconds, and runs on past the clip's end.</summary>
struct Voice(AudioClip clip, float gain)
{
    public readonly AudioClip Clip = clip;
    public double Cursor;

    /// <summary>Adds the next stretch of the clip to a stereo block, and moves on.</summary>
    public void AddTo(Span<float> block, float pitch, bool loop)
    {
        var samples = Clip.Samples;
        int channels = Clip.Channels, length = Clip.Frames;
        double frame = Cursor * Clip.SampleRate, step = (double)pitch * Clip.SampleRate / AudioMixer.SampleRate;
        float scale = gain / 32768f;
        for (int i = 0; i < block.Length; i += 2, frame += step)
        {
            if (loop && frame >= length)
                frame %= length;
            if (frame >= length)
                break;

            int at = (int)frame * channels;
            float fraction = (float)(frame - (int)frame);
            float left = Interpolate(samples, at, channels, fraction);
            block[i] += left * scale;
            block[i + 1] += (channels == 1 ? left : Interpolate(samples, at + 1, channels, fraction)) * scale;
        }

        Skip(block.Length / 2, pitch);
    }

    public void Skip(long frames, float pitch) => Cursor += (double)frames * pitch / AudioMixer.SampleRate;

    /// <summary>
    /// A cubic through four neighbours: a straight line would dull the highs whenever the cursor is between
    /// samples.
    /// </summary>
    static float Interpolate(ReadOnlySpan<short> samples, int at, int stride, float t)
    {
        float a = At(samples, at - stride), b = At(samples, at), c = At(samples, at + stride), d = At(samples, at + 2 * stride);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    static float At(ReadOnlySpan<short> samples, int index) => (uint)index < (uint)samples.Length ? samples[index] : 0;
}
