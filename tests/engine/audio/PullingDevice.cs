namespace Tarvello.Engine.Tests;

/// <summary>A sound card that pulls the mixer a buffer at a time on the host's clock, and reports a fixed latency.</summary>
sealed class PullingDevice(Driver game)
{
    public const int Frames = 1024;
    public const double Latency = 0.04;

    const double BufferSeconds = (double)Frames / AudioMixer.SampleRate;

    readonly float[] buffer = new float[Frames * AudioMixer.Channels];
    double nextPull;

    public bool IsPresent { get; set; } = true;

    /// <summary>How far the source's position moved in each frame played.</summary>
    public List<float> Steps { get; } = [];

    /// <summary>Whether the last buffer pulled had the tone in it.</summary>
    public bool IsHeard => buffer.Any(sample => sample > 0.2f);

    /// <summary>Plays frames at 60 a second; the device keeps a frame ahead, pulling unevenly against them.</summary>
    public void Play(float seconds, AudioSource? source = null)
    {
        for (double end = game.Host.RealTime + seconds; game.Host.RealTime < end;)
        {
            PullUntil(game.Host.RealTime + 1 / 60.0);
            float before = source?.Time ?? 0;
            game.Step();
            if (source is not null)
                Steps.Add(source.Time - before);
        }
    }

    /// <summary>One late frame. The device's thread is held up with the game's, or goes on pulling through it.</summary>
    public void Stall(float seconds, bool withTheGame)
    {
        if (withTheGame)
            nextPull += seconds;
        else
            PullUntil(game.Host.RealTime + seconds);
        game.Stall(seconds);
    }

    void PullUntil(double time)
    {
        for (; nextPull <= time; nextPull += BufferSeconds)
        {
            if (IsPresent)
                AudioMixer.Mix(buffer, Latency);
        }
    }
}
