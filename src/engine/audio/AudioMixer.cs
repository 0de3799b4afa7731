namespace Tarvello.Engine;

/// <summary>
/// The one mixer. A host's audio device pulls it through <see cref="Mix"/>; while no device does, each frame moves it
/// on in silence, so every sound keeps its timing without a device, when one goes away, and on a simulated clock.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most frames mixed under one hold of the lock.</summary>
    internal const int BlockFrames = 512;

    // A device that has not pulled for this long is gone.
    const double DevicePatience = 0.25;

    // A longer frame means that the whole process was held up, the device's thread with it: only this much of it counts
    // against the device, or every stall would cost the sound.
    const double LongestCountedWait = 0.1;

    // A device that has not pulled for this many of its buffers is late, and what it last said is stale.
    const int LateAfterBuffers = 2;

    // The device takes a buffer at a time; without smoothing, the run's clock would be corrected in every frame.
    const double SmoothingSeconds = 1;

    // Further than this from the device, one of the two was held up, and they meet at once: the heard position jumps
    // ahead when the game was, and the sound skips ahead when the device was, so that the clock never waits for it.
    const double CatchUpSeconds = 0.1;

    // Samples louder than this are bent towards full scale rather than cut off.
    const float SoftClipKnee = 0.9f;

    /// <summary>Guards everything that the audio thread reads. Nobody holds it for longer than one block.</summary>
    internal static readonly Lock Gate = new();

    static readonly List<AudioChannel> channels = [];
    static readonly List<AudioGroup> groups = [];
    static readonly float[] scratch = new float[BlockFrames * Channels];
    static readonly float[] listenerBlock = new float[BlockFrames * Channels];
    static long mixedFrames;
    static double heardSeconds;
    static int holds;

    // The device: whether there is one, how many times it has pulled, and for how long it has not.
    static bool hasDevice;
    static int pulls, pullsSeen;
    static double sincePull;

    // Whether what is heard has met the device since it came; from then on it follows the device smoothly.
    static bool isMet;

    /// <summary>Hears what the mixer plays while there is no device: interleaved stereo, a block at a time.</summary>
    public static Action<ReadOnlySpan<float>>? Listener { get; set; }

    /// <summary>Raised on the main thread when the device stops pulling; from then on the mixer keeps time by itself.</summary>
    public static event Action? DeviceLost;

    /// <summary>Seconds from mixing a sample to hearing it, as the device last reported; 0 without a device.</summary>
    public static float OutputLatency { get; private set; }

    /// <summary>The size of the device's last pull, in frames.</summary>
    public static int BufferFrames { get; private set; } = BlockFrames;

    public static bool IsHeld => holds > 0;

    /// <summary>Whether anyone hears the output. If not, clips are never decoded.</summary>
    internal static bool IsHeard => hasDevice || Listener is not null;

    /// <summary>Silences every sound and keeps it where it is, until the matching <see cref="Release"/>.</summary>
    public static void Hold()
    {
        lock (Gate)
            holds++;
    }

    public static void Release()
    {
        lock (Gate)
            holds = Math.Max(0, holds - 1);
    }

    /// <summary>Fills a device's buffer with interleaved stereo. Called on the audio thread; allocates nothing.</summary>
    /// <param name="latencySeconds">How long it will be until the buffer's first sample is heard.</param>
    public static void Mix(Span<float> buffer, double latencySeconds)
    {
        int frames = buffer.Length / Channels;
        lock (Gate)
        {
            hasDevice = true;
            pulls++;
            BufferFrames = frames;
            OutputLatency = (float)(latencySeconds + frames / 2.0 / SampleRate);
        }

        for (int at = 0; at < buffer.Length; at += scratch.Length)
        {
            lock (Gate)
                MixBlock(buffer.Slice(at, Math.Min(scratch.Length, buffer.Length - at)));
        }
    }

    /// <summary>Works out what is being heard in this frame, and tells the channels.</summary>
    internal static void Update(float realDeltaTime)
    {
        bool isLost;
        lock (Gate)
        {
            heardSeconds += realDeltaTime;
            isLost = WatchDevice(realDeltaTime);
            if (hasDevice)
                FollowDevice(realDeltaTime);
            else
                PlayWithoutDevice((long)(heardSeconds * SampleRate) - mixedFrames);

            for (int i = channels.Count - 1; i >= 0 && !IsHeld; i--)
            {
                if (!channels[i].Follow(MixedSeconds - heardSeconds))
                    channels.RemoveAt(i);
            }
        }

        // Outside the lock: letting go of a device waits for its thread, which may be waiting for the lock.
        if (isLost)
            DeviceLost?.Invoke();
    }

    /// <summary>Adds a channel that has something to play. The caller holds the lock.</summary>
    internal static void Attach(AudioChannel channel)
    {
        if (!channels.Contains(channel))
            channels.Add(channel);
    }

    internal static void Attach(AudioGroup group)
    {
        lock (Gate)
            groups.Add(group);
    }

    static double MixedSeconds => (double)mixedFrames / SampleRate;

    /// <summary>Counts the time since the device last pulled, and gives it up once that is too long.</summary>
    static bool WatchDevice(float realDeltaTime)
    {
        sincePull = pulls == pullsSeen ? sincePull + Math.Min(realDeltaTime, LongestCountedWait) : 0;
        pullsSeen = pulls;
        if (!hasDevice || sincePull <= DevicePatience)
            return false;

        (hasDevice, isMet, OutputLatency) = (false, false, 0);
        return true;
    }

    /// <summary>
    /// Draws the heard position toward what the device says. While the device is late, the position runs on with the
    /// real clock, so that losing the device changes nothing but the sound.
    /// </summary>
    static void FollowDevice(float realDeltaTime)
    {
        if (sincePull > (double)LateAfterBuffers * BufferFrames / SampleRate)
            return;

        double error = MixedSeconds - OutputLatency - heardSeconds;
        if (isMet && Math.Abs(error) <= CatchUpSeconds)
            heardSeconds += error * Math.Min(1, realDeltaTime / SmoothingSeconds);
        else if (error > 0)
            heardSeconds += error;
        else
            Skip((long)(-error * SampleRate));
        isMet = true;
    }

    /// <summary>Moves every sound on unheard. The position heard stays where it is.</summary>
    static void Skip(long frames)
    {
        mixedFrames += frames;
        for (int i = 0; i < channels.Count && !IsHeld; i++)
            channels[i].Skip(frames);
    }

    static void PlayWithoutDevice(long frames)
    {
        if (frames <= 0)
            return;

        if (Listener is not { } listener)
        {
            Skip(frames);
            return;
        }

        for (; frames > 0; frames -= BlockFrames)
        {
            var block = listenerBlock.AsSpan(0, (int)Math.Min(frames, BlockFrames) * Channels);
            MixBlock(block);
            listener(block);
        }
    }

    static void MixBlock(Span<float> output)
    {
        output.Clear();
        mixedFrames += output.Length / Channels;
        if (IsHeld)
            return;

        foreach (var channel in channels)
        {
            var block = scratch.AsSpan(0, output.Length);
            channel.Render(block);
            Add(block, channel.Output is { } group ? group.Input(output.Length) : output);
        }

        foreach (var group in groups)
            group.RenderInto(output);

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - SoftClipKnee;
            if (excess > 0)
                sample = MathF.CopySign(SoftClipKnee + (1 - SoftClipKnee) * MathF.Tanh(excess / (1 - SoftClipKnee)), sample);
        }
    }

    internal static void Add(ReadOnlySpan<float> block, Span<float> sum)
    {
        for (int i = 0; i < block.Length; i++)
            sum[i] += block[i];
    }
}
