namespace Tarvello.Engine;

/// <summary>A bus of the mixer with a pitch shifter on it, which is set through a named parameter.</summary>
public sealed class AudioGroup
{
    readonly string pitchParameter;
    readonly PitchShifter shifter = new();
    readonly float[] input = new float[AudioMixer.BlockFrames * AudioMixer.Channels];
    bool hasInput;

    public AudioGroup(string pitchParameter)
    {
        this.pitchParameter = pitchParameter;
        AudioMixer.Attach(this);
    }

    /// <summary>Sets an exposed parameter; false when the group has none of that name.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (parameter != pitchParameter)
            return false;
        shifter.Ratio = value;
        return true;
    }

    internal Span<float> Input(int length)
    {
        if (!hasInput)
            Array.Clear(input);
        hasInput = true;
        return input.AsSpan(0, length);
    }

    internal void RenderInto(Span<float> output)
    {
        if (!hasInput)
            return;

        hasInput = false;
        var block = input.AsSpan(0, output.Length);
        shifter.Process(block);
        AudioMixer.Add(block, output);
    }
}
