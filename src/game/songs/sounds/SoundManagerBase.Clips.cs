using Tarvello.Game;

namespace Hollen.Sound;

public partial class SoundManagerBase
{
    const string FileScheme = "file://";

    Dictionary<string, AudioClip?> soundClips = [];

    public void LoadSound(string clipName, AudioClip? audioClip) => soundClips[clipName] = audioClip;

    public void UnloadSound(string clipName) => soundClips.Remove(clipName);

    public void UnloadAllSound(int soundID) => soundClips = [];

    public float GetAudioLength(string clipName) => FindClip(clipName)?.Length ?? 0;

    /// <summary>A sound among the shipped files: a path that leads out of them is not read.</summary>
    public IEnumerator LoadSound_Local(string clipName, string path) =>
        AudioRequest.Fetch(WithScheme(path), Origin.Shipped, clip => LoadSound(clipName, clip));

    /// <summary>A sound by its name in the assets folder; a name that leads out of it hands over no clip.</summary>
    public IEnumerator LoadSoundStreamingAsset(string url, Action<AudioClip?> callback)
    {
        string path = App.AssetsFolder + "/" + url;
        Log.Info("LoadSoundStreamingAsset:" + path);
        return AudioRequest.Fetch(WithScheme(path), Origin.Shipped, callback);
    }

    /// <summary>Short sounds are never downloaded.</summary>
    public void LoadSoundFromURL(string clipName, string url)
    {
    }

    public void RemoveCachedSound(int channel)
    {
        Instance.StopSound(channel);
        DestroyClip(GetAudioSource(channel));
    }

    public void RemoveCachedSound()
    {
        Instance.StopSound(0);
        DestroyClip(Owner.Get<AudioSource>());
    }

    public void UnloadAudioClip(int channel)
    {
        StopSound(channel);
        GetAudioSource(channel)?.Clip = null;
    }

    AudioClip? FindClip(string clipName) => soundClips.GetValueOrDefault(clipName) is { } clip && clip.Exists() ? clip : null;

    static string WithScheme(string path) => path.Contains(FileScheme, StringComparison.Ordinal) ? path : FileScheme + path;

    static void DestroyClip(AudioSource? source)
    {
        source?.Clip?.Destroy();
        source?.Clip = null;
    }
}
