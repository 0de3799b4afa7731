namespace Tarvello.Game;

/// <summary>
/// Fetches a song's files through the download utility, outside a run's loading screen. The download follows only what the
/// song's catalogue may name, and logs any address that it refuses.
/// </summary>
public static class LevelLoader
{
    const float TimeoutSeconds = 5;
    const int Retries = 3;

    public static void LoadContent(SongData songData, Action<byte[]> onDownloadSuccess)
    {
        string url = Prefixed(songData.content, BuiltInFolder);
        DownloadFileUtil.Instance.OnDownloadFile(DownloadFileType.DownloadText, url, songData.Origin, OnDone, null,
            TimeoutSeconds, false, Retries, 0);

        void OnDone(DownloadedFile? file)
        {
            if (file is not null)
                onDownloadSuccess(file.Bytes);
        }
    }

    public static void LoadMp3(SongData songData, bool isLocalSong, Action<AudioClip?> callback)
    {
        const DownloadFileType type = DownloadFileType.DownloadAudioClip;
        string url = Prefixed(songData.mp3, isLocalSong ? "file://" : BuiltInFolder);
        // A file of this machine may have changed since the last start, so it is read afresh rather than kept.
        var downloads = DownloadFileUtil.Instance;
        if (isLocalSong || SongCache.LocalPath(url) is not null)
            downloads.OnDownloadFile(type, url, songData.Origin, OnDone, null, TimeoutSeconds, true, Retries, 0);
        else
        {
            downloads.OnDownloadFileCheckCacheVersion(
                type, url, songData.Origin, songData.version, "mp3_" + SongCache.Normalize(songData.ID),
                OnDone, null, TimeoutSeconds, true, Retries, 0);
        }

        void OnDone(DownloadedFile? file)
        {
            if (file is not null)
                callback(file.AudioClip);
        }
    }

    static string BuiltInFolder => $"file://{App.AssetsFolder}/";

    static string Prefixed(string? address, string prefix) =>
        address is not null && address.StartsWith("http", StringComparison.Ordinal) ? address : prefix + address;
}
