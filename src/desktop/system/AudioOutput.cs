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

    static readonly float[] Block = new float[8 * BufferFrames * AudioMixer.Channels];

    /// <summary>When the device last pulled, written by its thread.</summary>
    static long pulledAt;

    SDL_AudioStream* stream;
    bool isLost;

    // Set while there is no device: none could be opened at the start, or ours was taken away. Meanwhile we look for one
    // now and then.
    bool isMissed;
    long lookedAt;

    // A device being opened, on a thread of its own: a sound server that has stopped answering holds the opening for as
    // long as it likes, and neither the start nor the frames wait for it. Until it is taken, the mixer keeps time by itself.
    Task<(nint Stream, string Error)>? opening;

    // Whether an opening has been taken: the first one says whether the game plays with sound, the later ones only when
    // they bring a device back.
    bool hasOpened;

    // Whether our start of SDL's sound is in force. SDL counts starts, and is only quit by as many quits: so each start is
    // matched by one quit, whether or not a device came of it. Only the opening and closing tasks touch it, one at a time.
    bool isStarted;

    // A stream being let go of, aside. SDL's sound is quit only once it is gone, and after one more pump of the events: the
    // device's thread leaves SDL work for the main thread about its device, which a quit would free first.
    Task? closing;
    bool isClosed;

    // A device went while one was being opened: the stream that comes of it may be bound to the one that went.
    bool isRemovedWhileOpening;

    public AudioOutput()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        OpenAside(anew: false);
        AudioMixer.DeviceLost += Lose;
    }

    /// <summary>SDL's sound, already started, names a device: one that came, or one of those that it found at its start.</summary>
    public void OnDeviceAdded()
    {
        if (stream == null && opening == null)
            OpenAside(anew: false);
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
    /// it started: so while the device is missed, SDL's sound is started anew every few seconds to find one.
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
        OpenAside(anew: true);
    }

    /// <summary>
    /// Lets go of the device and of SDL's sound, on a thread of their own: letting go waits for the device's thread, which
    /// a suspended or stuck sound server holds for as long as it likes, and a quit waits for no sound device.
    /// </summary>
    public void Dispose()
    {
        AudioMixer.DeviceLost -= Lose;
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
    /// Starts SDL's sound and opens the device aside. SDL asks for its parts to be started and quit on the main thread; its
    /// sound is started and quit here all the same, as a sound server that answers nothing holds either for half a minute.
    /// On Linux SDL's sound keeps to threads and locks of its own, and meets the main thread only in the event pump, which
    /// hands on its device events and runs the work that a device's thread leaves when its device is lost. A quit frees the
    /// devices that such work names, so it comes only when no stream is open or being let go of, and a pump has passed
    /// since the last one went. What is left is a pump that reads SDL's lock for its device events in the few instructions
    /// in which a quit destroys it; a quit comes at most once a look, every few seconds while a device is missed.
    /// </summary>
    /// <param name="anew">Starts SDL's sound afresh first, as it must be to hear of a sound server that has come.</param>
    void OpenAside(bool anew) => opening = Task.Factory.StartNew(() =>
    {
        if (anew)
            QuitSound();
        if (!isStarted && !SoundServerCheck.AllowsStart(SDL_GetHint(SDL_HINT_AUDIO_DRIVER), out var why))
            return (0, why);
        if (!isStarted && (isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)))
            PulseDefaultsGuard.Guard();
        var opened = isStarted ? Open() : null;

        // SDL keeps its errors by thread.
        return ((nint)opened, opened == null ? SDL_GetError() ?? "" : "");
    }, TaskCreationOptions.LongRunning);

    void TakeOpened()
    {
        var (opened, error) = opening!.Result;
        stream = (SDL_AudioStream*)opened;
        (opening, isLost) = (null, false);
        if (stream == null && !hasOpened)
            Log.Warning($"[Desktop] Playing without sound: {error}");
        else if (stream != null && hasOpened)
            Log.Info("[Desktop] Playing through the sound device that has come");

        hasOpened = true;
        (isMissed, lookedAt) = (stream == null, Stopwatch.GetTimestamp());
        Volatile.Write(ref pulledAt, lookedAt);
        if (isRemovedWhileOpening && stream != null)
            LeaveAside();
        isRemovedWhileOpening = false;
    }

    /// <summary>
    /// Gives up the stream at once, and looks for a device afresh once it is let go of, aside: that waits for its thread,
    /// which may be stuck in the sound server until the server goes or answers again.
    /// </summary>
    void LeaveAside()
    {
        Lose();
        var left = (nint)stream;
        stream = null;
        closing = Task.Factory.StartNew(() => SDL_DestroyAudioStream((SDL_AudioStream*)left), TaskCreationOptions.LongRunning);
        (isMissed, lookedAt) = (true, 0);
    }

    static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0);
        if (opened != null)
            SDL_ResumeAudioStreamDevice(opened);
        return opened;
    }

    /// <summary>
    /// Says once that the stream has gone quiet, whether SDL said so or only stopped pulling. A stream that stopped by
    /// itself is kept: letting go of it waits for its thread, which may be stuck in the sound server for seconds, and a
    /// stuck server may yet come back.
    /// </summary>
    void Lose()
    {
        if (stream == null || isLost)
            return;
        isLost = true;
        Log.Warning("[Desktop] The sound device has gone");
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Quitting a part of SDL that is not running would quit the events that the window still needs.</summary>
    void QuitSound()
    {
        if (isStarted)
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
