namespace Tarvello.Game;

/// <summary>Fetches a song's files through the download utility, outside a run's loading screen.</summary>
public static class LevelLoader
{
    const float TimeoutSeconds = 5;
    const int Retries = 3;

    public static void LoadContent(SongData songData, Action<byte[]> onDownloadSuccess)
    {
        string url = Prefixed(songData.content, BuiltInFolder);
        if (IsRefused(songData, nameof(songData.content), songData.content, url))
            return;

        DownloadFileUtil.Instance.OnDownloadFile(DownloadFileType.DownloadText, url, OnDone, null,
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
        if (IsRefused(songData, nameof(songData.mp3), songData.mp3, url))
            return;

        // A file of this machine may have changed since the last start, so it is read afresh rather than kept.
        var downloads = DownloadFileUtil.Instance;
        if (isLocalSong || SongCache.LocalPath(url) is not null)
            downloads.OnDownloadFile(type, url, OnDone, null, TimeoutSeconds, true, Retries, 0);
        else
        {
            downloads.OnDownloadFileCheckCacheVersion(
                type, url, songData.version, "mp3_" + SongCache.Normalize(songData.ID),
                OnDone, null, TimeoutSeconds, true, Retries, 0);
        }

        void OnDone(DownloadedFile? file)
        {
            if (file is not null)
                callback(file.AudioClip);
        }
    }

    static bool IsRefused(SongData song, string column, string value, string url)
    {
        if (SongAddress.Refusal(song, column, value, url) is not { } refusal)
            return false;

        Log.Warning($"[LevelLoader] The song {song.ID} cannot be fetched: {refusal}");
        return true;
    }

    static string BuiltInFolder => $"file://{App.AssetsFolder}/";

    static string Prefixed(string? address, string prefix) =>
        address is not null && address.StartsWith("http", StringComparison.Ordinal) ? address : prefix + address;
}
