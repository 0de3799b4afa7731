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

    /// <summary>Long enough for a device that answers to let go; one that does not is left to the exit.</summary>
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(0.25);

    static readonly float[] Block = new float[8 * BufferFrames * AudioMixer.Channels];

    SDL_AudioStream* stream;
    bool isLost;

    // Set while there is no device: none could be opened at the start, or ours was taken away. Meanwhile we look for one
    // now and then.
    bool isMissed;
    long lookedAt;

    // A device being opened, on a thread of its own: a sound server that has stopped answering holds the opening for as
    // long as it likes, and neither the start nor the frames wait for it. Until it is taken, the mixer keeps time by itself.
    Task<(nint Stream, string Error)>? opening;
    bool hasLooked;

    public AudioOutput()
    {
        QuietenAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        OpenAside(anew: false);
        AudioMixer.DeviceLost += Lose;
    }

    public void OnDeviceAdded()
    {
        if (stream == null && opening == null)
            OpenAside(anew: false);
    }

    /// <summary>
    /// The event names the physical device that went, while our stream is bound to the default device, which SDL moves
    /// on to another one if there is any: so ours is lost when it is named itself, or when no device is left.
    /// </summary>
    public void OnDeviceRemoved(SDL_AudioDeviceID device)
    {
        if (stream == null || (SDL_GetAudioStreamDevice(stream) != device && HasPlaybackDevice()))
            return;
        Lose();
        Close();
        (isMissed, lookedAt) = (true, Stopwatch.GetTimestamp());
    }

    /// <summary>
    /// SDL hears nothing from a sound server that has gone, not even that it is back, nor from one that was not there when
    /// it started: so while the device is missed, SDL's sound is started anew every few seconds to find one.
    /// </summary>
    public void LookForMissedDevice()
    {
        if (opening is { IsCompleted: true })
            TakeOpened();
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
        var pending = opening;
        var closing = Task.Factory.StartNew(() =>
        {
            if (pending is not null)
                stream = (SDL_AudioStream*)pending.Result.Stream;
            Close();
            QuitSound();
        }, TaskCreationOptions.LongRunning);
        if (!closing.Wait(ClosePatience))
            Log.Info("[Desktop] The sound device does not let go, and is left to the exit");
    }

    /// <param name="anew">Starts SDL's sound afresh first, as it must be to hear of a sound server that has come.</param>
    void OpenAside(bool anew) => opening = Task.Factory.StartNew(() =>
    {
        if (anew)
            QuitSound();
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? Open() : null;

        // SDL keeps its errors by thread.
        return ((nint)opened, opened == null ? SDL_GetError() ?? "" : "");
    }, TaskCreationOptions.LongRunning);

    void TakeOpened()
    {
        var (opened, error) = opening!.Result;
        stream = (SDL_AudioStream*)opened;
        (opening, isLost) = (null, false);
        if (stream == null && !hasLooked)
            Log.Warning($"[Desktop] Playing without sound: {error}");
        else if (stream != null && hasLooked)
            Log.Info("[Desktop] Playing through the sound device that has come");

        hasLooked = true;
        (isMissed, lookedAt) = (stream == null, Stopwatch.GetTimestamp());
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
    static void QuitSound()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static bool HasPlaybackDevice()
    {
        int count;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count > 0;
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
