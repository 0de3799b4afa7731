namespace Tarvello.Game;

public sealed partial class ContentLoader
{
    // What the current load fetched, with the paths it was kept at, which are not kept if the song is refused.
    readonly List<(string Address, string Path)> downloads = [];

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

    /// <summary>
    /// Fetches and reads a level. A failed download may go through later; a refused level cannot be played. What goes wrong
    /// as the fetch starts is thrown, and refuses the song too once it is under way.
    /// </summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public void DownloadLevel(
        string url, Origin origin, Action<LevelContent, string> callback, Action<string> failed, Action<string> refused,
        Action<float>? progress) =>
        Download(SongFiles.Level, url, origin, callback, failed, refused, progress);

    /// <inheritdoc cref="DownloadLevel"/>
    public void DownloadAudioClip(
        string url, Origin origin, Action<AudioClip, string> callback, Action<string> failed, Action<string> refused,
        Action<float>? progress) =>
        Download(SongFiles.Audio, url, origin, callback, failed, refused, progress);

    void Download<T>(
        SongFile<T> file, string url, Origin origin, Action<T, string> callback, Action<string> error, Action<string> refused,
        Action<float>? progress) where T : class
    {
        var loading = loadingSong;
        if (UseDebugMode())
            Fetch(null, FallBack, refused);
        else if (SongCache.FindOrUnpack(url, file.Limit) is { } localCopy)
            Fetch(localCopy, error, FetchAgain);
        else
            Fetch(null, error, refused);

        void Fetch(string? localCopy, Action<string> failed, Action<string> unplayable) => StartRoutine(Guarded(
            SongCache.Fetch(file, url, origin, localCopy, localCopy is null ? Downloaded : callback, failed, unplayable, progress)));

        // A file of this machine is read where it lies, and is the player's: only a copy that the fetch kept is the load's.
        void Downloaded(T content, string path)
        {
            downloads.Add((url, path));
            callback(content, path);
        }

        // Without a host no song would load, and the start screen, where the switch is turned off again, would never come.
        void FallBack(string reason)
        {
            if (SongCache.FindOrUnpack(url, file.Limit) is { } localCopy)
                Fetch(localCopy, error, refused);
            else
                error(reason);
        }

        // A kept copy that does not read whole, cut short by a full disk or a kill, is gone by now: the file is fetched
        // once more from where it first came, and only a fresh copy that cannot be played either refuses the song.
        void FetchAgain(string reason)
        {
            Log.Warning($"[ContentLoader] the kept copy of {SongCache.FileName(url)} cannot be played ({reason}); fetched again");
            Fetch(SongCache.FindOrUnpack(url, file.Limit), error, refused);
        }

        // Whatever goes wrong on the way refuses the song, for this start, in place of leaving its screen waiting. What
        // comes after the song was set up, or when another is loading, is not the song's.
        IEnumerator Guarded(IEnumerator fetch)
        {
            for (; ; )
            {
                string? failed = null;
                try
                {
                    if (!fetch.MoveNext())
                        break;
                }
                catch (Exception failure) when (isLoading && loadingSong == loading)
                {
                    failed = failure.Message;
                }
                if (failed is not null)
                {
                    refused(failed);
                    break;
                }
                yield return fetch.Current;
            }
        }
    }

    /// <summary>
    /// Deletes what the current load downloaded into the cache; the built-in copies and the player's own files are never
    /// among it.
    /// </summary>
    void DiscardDownloads()
    {
        foreach (var (address, path) in downloads)
            FileUtilities.OrWarn(() => SongCache.Discard(address, path));
        downloads.Clear();
    }
}
