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

    /// <summary>Fetches and reads a level. A failed download may go through later; a refused level cannot be played.</summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public void DownloadLevel(
        string url, Origin origin, Action<LevelContent, string> callback, Action<string> failed, Action<string> refused,
        Action<float>? progress) =>
        Download(SongFiles.Level, url, origin, callback, failed, refused, progress, stuckStep: "download_data");

    /// <inheritdoc cref="DownloadLevel"/>
    public void DownloadAudioClip(
        string url, Origin origin, Action<AudioClip, string> callback, Action<string> failed, Action<string> refused,
        Action<float>? progress) =>
        Download(SongFiles.Audio, url, origin, callback, failed, refused, progress, stuckStep: "download_audioclip");

    void Download<T>(
        SongFile<T> file, string url, Origin origin, Action<T, string> callback, Action<string> error, Action<string> refused,
        Action<float>? progress, string stuckStep) where T : class
    {
        Guarded(() =>
        {
            if (UseDebugMode())
                Fetch(null, FallBack, refused);
            else if (SongCache.FindOrUnpack(url, file.Limit) is { } localCopy)
                Fetch(localCopy, error, FetchAgain);
            else
                Fetch(null, error, refused);
        });

        void Fetch(string? localCopy, Action<string> failed, Action<string> unplayable) =>
            StartRoutine(SongCache.Fetch(file, url, origin, localCopy, callback, failed, unplayable, progress));

        // Without a host no song would load, and the start screen, where the switch is turned off again, would never come.
        void FallBack(string reason) => Guarded(() =>
        {
            if (SongCache.FindOrUnpack(url, file.Limit) is { } localCopy)
                Fetch(localCopy, error, refused);
            else
                error(reason);
        });

        // A kept copy that does not read whole, cut short by a full disk or a kill, is gone by now: the file is fetched
        // once more from where it first came, and only a fresh copy that cannot be played either refuses the song.
        void FetchAgain(string reason) => Guarded(() =>
        {
            Log.Warning($"[ContentLoader] the kept copy of {SongCache.FileName(url)} cannot be played ({reason}); fetched again");
            Fetch(SongCache.FindOrUnpack(url, file.Limit), error, refused);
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
