using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>Lets the sound card pull the mixer. Without a card nothing pulls, and the mixer keeps time by itself.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    // Any smaller, and the card runs dry whenever a software renderer keeps every core busy.
    const int BufferFrames = 1024;
    const int BytesPerFrame = AudioMixer.Channels * sizeof(float);

    /// <summary>A pull is heard once the buffers that the card already has are played out.</summary>
    const int BuffersAhead = 2;

    /// <summary>How often to look for a sound device while there is none.</summary>
    static readonly TimeSpan DeviceLookInterval = TimeSpan.FromSeconds(3);

    /// <summary>
    /// A stream that has not pulled for this long is stuck in a sound server that went away without SDL hearing of it,
    /// and is left aside. Longer than a sink takes to wake from rest.
    /// </summary>
    static readonly TimeSpan StuckPatience = TimeSpan.FromSeconds(2.5);

    /// <summary>Long enough for a device that answers to let go; one that does not is left to the exit.</summary>
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(0.25);

    /// <summary>How long a stream may take to let go before its device's thread is woken, and how often after that.</summary>
    static readonly TimeSpan WakeInterval = TimeSpan.FromSeconds(1);

    static readonly float[] Block = new float[8 * BufferFrames * AudioMixer.Channels];

    /// <summary>When the device last pulled, written by its thread.</summary>
    static long pulledAt;

    SDL_AudioStream* stream;

    // Set while there is no device: none could be opened at the start, or ours was taken away. Meanwhile we look for one
    // now and then.
    bool isMissed;
    long lookedAt;

    // Our stream was given up: SDL's sound is started afresh at the next look at which the server allows it.
    bool isStreamLost;

    // A device being opened, on a thread of its own: a sound server that has stopped answering holds the opening for as
    // long as it likes, and neither the start nor the frames wait for it. Until it is taken, the mixer keeps time by itself.
    Task<Opened>? opening;

    // Whether an opening has been taken: the first one says whether the game plays with sound, the later ones only when
    // they bring a device back.
    bool hasOpened;

    // What the sound server said when SDL's sound was last started or tried; null before. While it says the same, SDL's
    // sound has nothing new to find, and starting it again would only cost a quit. Only the opening task touches it.
    SoundServerAnswer? startedUnder;

    // Whether our start of SDL's sound is in force. SDL counts starts, and is only quit by as many quits: so each start is
    // matched by one quit, whether or not a device came of it. Only the opening and closing tasks touch it, one at a time.
    bool isStarted;

    // A stream being let go of, aside. SDL's sound is quit only once it is gone, and after one more pump of the events: the
    // device's thread leaves SDL work for the main thread about its device, which a quit would free first.
    Task? closing;
    bool isClosed;
    long wokenAt;

    // A device went while one was being opened: the stream that comes of it may be bound to the one that went.
    bool isRemovedWhileOpening;

    public AudioOutput()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        OpenAside(look: false);
    }

    /// <summary>
    /// Held by the event pump, and by a quit of SDL's sound: the pump hands on SDL's sound events under a lock of SDL's
    /// that the quit destroys. While a quit holds it, the pump waits for the next frame.
    /// </summary>
    public object PumpLock { get; } = new();

    /// <summary>
    /// SDL's sound, already started, names a device: one that came, or one of those that it found at its start. After our
    /// stream was given up, SDL's sound that outlived it opens streams that nothing pulls: the device is looked for afresh
    /// at once instead.
    /// </summary>
    public void OnDeviceAdded()
    {
        if (stream != null || opening != null)
            return;
        if (isStreamLost)
            lookedAt = 0;
        else
            OpenAside(look: false);
    }

    /// <summary>
    /// The event names a physical device, while our stream is bound to the default one, which SDL moves on to another
    /// device if it lists any. When a sound server dies, SDL still lists the devices of the dead server that it had not
    /// played through, and moves our stream onto one of them, where it is pulled without being heard. So whichever
    /// device goes, SDL's sound is started afresh, and plays through what the server has now.
    /// </summary>
    public void OnDeviceRemoved()
    {
        if (stream != null)
            LeaveAside();
        else
            isRemovedWhileOpening |= opening != null;
    }

    /// <summary>
    /// SDL hears nothing from a sound server that has gone, not even that it is back, nor from one that was not there when
    /// it started: so while the device is missed, the server is asked every few seconds, and SDL's sound is started anew
    /// when its answer has changed or our stream was given up.
    /// </summary>
    public void LookForMissedDevice()
    {
        if (opening is { IsCompleted: true })
            TakeOpened();
        if (stream != null && Stopwatch.GetElapsedTime(Volatile.Read(ref pulledAt)) > StuckPatience)
            LeaveAside();
        if (closing != null)
        {
            if (closing.IsCompleted)
                (closing, isClosed) = (null, true);
            else if (Stopwatch.GetElapsedTime(wokenAt) > WakeInterval)
                WakeClosing();
            return;
        }

        if (isClosed)
        {
            isClosed = false;
            return;
        }

        if (!isMissed || stream != null || opening != null || Stopwatch.GetElapsedTime(lookedAt) < DeviceLookInterval)
            return;
        lookedAt = Stopwatch.GetTimestamp();
        OpenAside(look: true);
    }

    /// <summary>
    /// Lets go of the device and of SDL's sound, on a thread of their own: letting go waits for the device's thread, which
    /// a suspended or stuck sound server holds for as long as it likes, and a quit waits for no sound device.
    /// </summary>
    public void Dispose()
    {
        var (pending, letting) = (opening, closing);
        var quitting = Task.Factory.StartNew(() =>
        {
            letting?.Wait();
            if (pending is not null)
                stream = (SDL_AudioStream*)pending.Result.Stream;
            Close();
            QuitSound();
        }, TaskCreationOptions.LongRunning);
        if (!quitting.Wait(ClosePatience))
            Log.Info("[Desktop] The sound device does not let go, and is left to the exit");
    }

    /// <summary>
    /// Opens the device aside, starting SDL's sound first where it is not started, or where a look finds that it should be
    /// started afresh. SDL asks for its parts to be started and quit on the main thread; its sound is started and quit here
    /// all the same, as a sound server that answers nothing holds either for half a minute. On Linux SDL's sound keeps to
    /// threads and locks of its own, and meets the main thread only in the event pump, which reads SDL's lock for its
    /// device events and runs the work that a device's thread leaves when its device is lost. A quit destroys the one and
    /// frees the devices that the other names: so it comes only when no stream is open or being let go of, once a pump has
    /// passed since the last one went, and never during a pump (<see cref="PumpLock"/>). What is left is a quit that a
    /// sound server holds, which holds the pump, and so the game's input, with it: a quit comes just after the server has
    /// answered, so only a server that stops answering in that moment does so. A start is not kept from the pump, which
    /// it would hold for as long.
    /// </summary>
    /// <param name="look">
    /// Asks the server first, and starts SDL's sound afresh only when its answer is not the one that SDL's sound was started
    /// under (a server has come, or a default sink, or another default), or when our stream was given up; otherwise that
    /// is all that the look does.
    /// </param>
    void OpenAside(bool look)
    {
        var afresh = look && isStreamLost;
        opening = Task.Factory.StartNew(() =>
        {
            if (look || !isStarted)
            {
                var answer = SoundServerCheck.Ask(SDL_GetHint(SDL_HINT_AUDIO_DRIVER));
                if (look && !afresh && answer == startedUnder)
                    return new Opened(0, "", IsStarted: false);
                if (!answer.AllowsStart)
                    return new Opened(0, answer.Why, IsStarted: false);
                startedUnder = answer;
                Start();
            }

            var opened = isStarted ? Open() : null;

            // SDL keeps its errors by thread.
            return new Opened((nint)opened, opened == null ? SDL_GetError() ?? "" : "", IsStarted: look);
        }, TaskCreationOptions.LongRunning);
    }

    /// <param name="IsStarted">Whether a look started SDL's sound afresh.</param>
    readonly record struct Opened(nint Stream, string Error, bool IsStarted);

    void TakeOpened()
    {
        var (opened, error, isStartedAfresh) = opening!.Result;
        stream = (SDL_AudioStream*)opened;
        opening = null;
        isStreamLost &= !isStartedAfresh;
        if (stream == null && !hasOpened)
            Log.Warning($"[Desktop] Playing without sound: {error}");
        else if (stream != null && hasOpened)
            Log.Info("[Desktop] Playing through the sound device that has come");

        hasOpened = true;
        (isMissed, lookedAt) = (stream == null, Stopwatch.GetTimestamp());
        Volatile.Write(ref pulledAt, lookedAt);

        // The stream may be bound to the device that went: it is let go of, without a word, and the next look starts afresh.
        if (isRemovedWhileOpening && stream != null)
            LeaveAside(isHeard: false);
        isRemovedWhileOpening = false;
    }

    /// <summary>
    /// Gives up the stream at once, and starts SDL's sound afresh once it is let go of, aside: that waits for its thread,
    /// which may be stuck in the sound server until the server goes or answers again. Until a device comes back, the mixer
    /// keeps time by itself.
    /// </summary>
    /// <param name="isHeard">Whether the stream had been played through, so that the player hears it go.</param>
    void LeaveAside(bool isHeard = true)
    {
        if (isHeard)
            Log.Warning("[Desktop] The sound device has gone");
        var left = (nint)stream;
        stream = null;
        closing = Task.Factory.StartNew(() => SDL_DestroyAudioStream((SDL_AudioStream*)left), TaskCreationOptions.LongRunning);
        wokenAt = Stopwatch.GetTimestamp();
        (isMissed, lookedAt, isStreamLost) = (true, 0, true);
    }

    /// <summary>
    /// Wakes the device's thread of a stream that is being let go of, in case it waits on a sound server that died while
    /// it was busy elsewhere, and so never heard it go.
    /// </summary>
    void WakeClosing()
    {
        wokenAt = Stopwatch.GetTimestamp();
        PulseWake.Wake();
    }

    static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0);
        if (opened != null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Quits SDL's sound if it is started, and starts it; the log counts the starts.</summary>
    void Start()
    {
        QuitSound();
        isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!isStarted)
        {
            Log.Info($"[Desktop] Sound did not start: {SDL_GetError()}");
            return;
        }

        Log.Info($"[Desktop] Sound started through {SDL_GetCurrentAudioDriver()}");
        PulseDefaultsGuard.Guard();
    }

    /// <summary>Quitting a part of SDL that is not running would quit the events that the window still needs.</summary>
    void QuitSound()
    {
        if (!isStarted)
            return;
        lock (PumpLock)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        isStarted = false;
    }

    /// <summary>Without a card, Linux's sound library prints a screenful of its own to the terminal.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint user, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        Volatile.Write(ref pulledAt, Stopwatch.GetTimestamp());
        var latency = (double)BuffersAhead * totalBytes / BytesPerFrame / AudioMixer.SampleRate;
        for (var frames = neededBytes / BytesPerFrame; frames > 0; frames -= Block.Length / AudioMixer.Channels)
        {
            var samples = Math.Min(frames * AudioMixer.Channels, Block.Length);
            AudioMixer.Mix(Block.AsSpan(0, samples), latency);
            fixed (float* data = Block)
                SDL_PutAudioStreamData(stream, (nint)data, samples * sizeof(float));
        }
    }
}
