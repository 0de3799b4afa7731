namespace Tarvello.Rig;

/// <summary>The left side of what the mixer played for a while.</summary>
public sealed record Recording(List<float> Samples)
{
    /// <summary>The root of the mean square.</summary>
    public float Level => MathF.Sqrt(Samples.Average(sample => sample * sample));

    /// <summary>The pitch, when a single tone was playing.</summary>
    public float Hertz =>
        Samples.Zip(Samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 })
        * (float)AudioMixer.SampleRate / Samples.Count;

    public static Recording Of(Driver game, float seconds)
    {
        // The first frames set the decoder going and let a change of volume or speed settle.
        const float settling = 0.2f;
        List<float> heard = [];
        AudioMixer.Listener = block =>
        {
            for (var i = 0; i < block.Length; i += AudioMixer.Channels)
                heard.Add(block[i]);
        };
        game.Run(settling);
        heard.Clear();
        game.Run(seconds);
        AudioMixer.Listener = null;
        return new(heard);
    }
}
