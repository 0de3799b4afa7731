namespace Tarvello.Game;

public sealed partial class ContentLoader
{
    public static string GetFileNameFromURL(string url) => SongCache.FileName(url);

    public static string NormalizeString(string url) => SongCache.FileName(url);

    /// <summary>The full path of a local copy of the file, made from the built-in one when need be.</summary>
    public static string? EmbedAudio2Local(string uri) => SongCache.FindOrUnpack(uri);

    /// <summary>The built-in copy as an asset; failing that, the best address to fetch it from.</summary>
    public static (T? Asset, string Url) GetLocalDataOrUrl<T>(string uri) where T : class
    {
        if (Resources.Load<T>(Path.ChangeExtension(SongCache.RelativePath(uri), null)) is { } builtIn)
            return (builtIn, "");
        return (null, SongCache.Find(uri) is { } cached ? "file://" + cached : uri);
    }

    /// <summary>Whether the developer wants every file fetched afresh.</summary>
    public static bool UseDebugMode() => GMTool.DebugSongList;

    public void DownloadData(string url, Action<byte[], string> callback, Action<string> error, Action<float>? progress) =>
        Download(url, (body, _) => body, callback, error, progress, stuckStep: "download_data");

    public void DownloadAudioClip(
        string url, Action<AudioClip, string> callback, Action<string> error, Action<float>? progress) =>
        Download(url, AudioRequest.Read, callback, error, progress, stuckStep: "download_audioclip");

    void Download<T>(
        string url, Func<byte[], string, T?> read, Action<T, string> callback, Action<string> error, Action<float>? progress,
        string stuckStep) where T : class
    {
        Guarded(() =>
        {
            if (UseDebugMode())
                Fetch(null, FallBack);
            else
                Fetch(EmbedAudio2Local(url), error);
        });

        void Fetch(string? localCopy, Action<string> failed) =>
            StartRoutine(SongCache.Fetch(url, localCopy, read, callback, failed, progress));

        // Without a host no song would load, and the start screen, where the switch is turned off again, would never come.
        void FallBack(string reason) => Guarded(() =>
        {
            if (EmbedAudio2Local(url) is { } localCopy)
                Fetch(localCopy, error);
            else
                error(reason);
        });

        // A cache name that is refused, or a cache that cannot be written, ends the part as a failed download.
        void Guarded(Action start)
        {
            try
            {
                start();
            }
            catch (Exception failure)
            {
                error("Something's wrong!");
                FireEventManager.loading_song_stuck(stuckStep, failure.Message);
            }
        }
    }
}
