namespace Corvanta.Utils;

/// <summary>
/// Fetches files with progress, a time-out and retries. Never throws: a download that failed calls back with null.
/// </summary>
public class DownloadFileUtil : SingletonMono<DownloadFileUtil>
{
    sealed record Download(
        DownloadFileType Type, string? Url, Origin Origin, Action<DownloadedFile?>? OnResult, Action<float>? OnProgress,
        float Timeout, bool Register, int MaxRetry, float Delay);

    // Keeps the write away from the frames in which the caller sets up what it has just received.
    const float CacheWriteDelay = 0.5f;

    // A form is a few hundred bytes: a server that has not taken it by then is not going to.
    const float PostTimeout = 15;

    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    /// <param name="secondTimeout">Game time allowed for each attempt, however much data is arriving.</param>
    /// <param name="isCacheWWW">Registers the result with <see cref="ResourceLoaderManager"/>.</param>
    public void OnDownloadFile(
        DownloadFileType dType, string? url, Origin origin, Action<DownloadedFile?>? resultCallback,
        Action<float>? processCallback = null, float secondTimeout = 5, bool isCacheWWW = false, int maxRetry = 3, float wait = 0)
    {
        Log.Info("url: " + url);
        var download = new Download(dType, url, origin, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, wait);
        StartRoutine(Fetch(download, null));
    }

    /// <summary>
    /// A download served from the cache file when that is at least <paramref name="curVerNum"/>, else refilling it.
    /// </summary>
    /// <inheritdoc cref="OnDownloadFile"/>
    public void OnDownloadFileCheckCacheVersion(
        DownloadFileType dType, string? url, Origin origin, int curVerNum, string? cacheName,
        Action<DownloadedFile?>? resultCallback, Action<float>? processCallback = null, float secondTimeout = 5,
        bool isCacheWWW = false, int maxRetry = 3, float wait = 0)
    {
        var cache = curVerNum >= 0 && !string.IsNullOrEmpty(cacheName) ? new VersionedCache(cacheName, curVerNum) : null;
        var download = new Download(dType, url, origin, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, wait);
        StartRoutine(Fetch(download, cache));
    }

    /// <summary>
    /// Posts a form; the callback gets whether the server took it (a 2xx answer within the time-out), and the response or
    /// what went wrong.
    /// </summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    /// <param name="secondTimeout">Real seconds allowed for the answer.</param>
    public void PostUrl(
        string url, Origin origin, Dictionary<string, string> dataDic, Action<bool, string>? onResultCallback,
        float secondTimeout = PostTimeout) =>
        StartRoutine(Post(url, origin, dataDic, secondTimeout, onResultCallback));

    protected override void OnStart() => Owner.Add<GlobalData>();

    static IEnumerator Fetch(Download download, VersionedCache? cache)
    {
        if (string.IsNullOrEmpty(download.Url))
        {
            download.OnResult?.Invoke(null);
            yield break;
        }

        string url = download.Url;
        if (cache != null)
        {
            // The cache's files are the player's to spoil: one that never ends must not hold up the frame.
            var resolving = Background.Run(() => cache.Resolve(download.Url));
            while (!resolving.IsCompleted)
                yield return null;
            url = resolving.IsCompletedSuccessfully ? resolving.Result : url;
        }

        float timeout = download.Timeout < 0 ? 1 : download.Timeout;
        for (int retry = 0; retry <= Math.Max(0, download.MaxRetry); retry++)
        {
            Log.Info("OnDownloadFileRoutine url: " + url);
            if (retry == 0 && download.Delay > 0)
                yield return Wait.Seconds(download.Delay);

            // The cache's own file is the game's to read, whoever named the address it was kept from.
            var origin = url == download.Url ? download.Origin : Origin.Game;
            var request = new WebRequest("GET", url, origin) { Limit = LimitOf(download.Type) }.Send();
            for (float elapsed = 0; !request.IsDone && elapsed <= timeout; elapsed += Clock.DeltaTime)
            {
                download.OnProgress?.Invoke(request.Progress);
                yield return null;
            }

            bool hasArrived = request.IsDone && string.IsNullOrEmpty(request.Error);
            var file = hasArrived ? DownloadedFile.Decode(url, download.Type, request.Bytes) : null;
            if (file != null)
            {
                if (download.Register)
                    ResourceLoaderManager.Instance.AddWebRequest(url, file);
                download.OnResult?.Invoke(file);
                if (cache != null && retry == 0 && file.Bytes.Length > 0)
                {
                    yield return Wait.Seconds(CacheWriteDelay);
                    cache.Store(file.Bytes);
                }
                yield break;
            }

            Log.Info($"OnDownloadFileRoutine failed: {url}: {Reason(request, download.Type, timeout)}");
            request.Abort();

            // A damaged cache file would fail every retry too.
            if (url != download.Url)
                FileUtilities.OrWarn(() => FileUtilities.DeleteFile(cache?.Name));
            url = download.Url;
        }
        download.OnResult?.Invoke(null);
    }

    // The text that comes this way is a song's level; catalogues and the language table have their own reader.
    static long LimitOf(DownloadFileType type) => type switch
    {
        DownloadFileType.DownloadTexture => FileLimits.Picture,
        DownloadFileType.DownloadAudioClip => FileLimits.SongAudio,
        DownloadFileType.DownloadText => FileLimits.Level,
        _ => FileLimits.Download,
    };

    static string Reason(WebRequest request, DownloadFileType type, float timeout) => request switch
    {
        { IsDone: false } => $"no answer within {timeout:0.#} s",
        { Error: { Length: > 0 } error } => error,
        { Bytes.Length: 0 } => "the answer is empty",
        _ => type == DownloadFileType.DownloadTexture ? "the answer is not a picture" : "the answer is not a sound",
    };

    // The log says where a form went and how that ended, never what it held: a reply may repeat the fields.
    static IEnumerator Post(
        string url, Origin origin, Dictionary<string, string> fields, float timeout, Action<bool, string>? onResult)
    {
        Log.Info($"PostUrl:: url: {url}, fields: {string.Join(", ", fields.Keys)}");
        var request = WebRequest.PostForm(url, origin, fields);
        for (float elapsed = 0; !request.IsDone && elapsed <= timeout; elapsed += Clock.UnscaledDeltaTime)
            yield return null;

        // Only a 2xx says that the server took the form; a time-out may yet be followed by one, which comes too late.
        bool isTaken = request is { IsDone: true, Error: null, Status: >= 200 and < 300 };
        string outcome = request switch
        {
            { IsDone: false } => $"no answer within {timeout:0.#} s",
            { Error: { Length: > 0 } error } => error,
            _ => $"HTTP {request.Status}",
        };
        request.Abort();
        if (isTaken)
        {
            Log.Info($"PostUrl Response success:: url: {url}: {outcome}");
            onResult?.Invoke(true, request.Text);
        }
        else
        {
            Log.Info($"PostUrl Response error:: url: {url}: {outcome}");
            onResult?.Invoke(false, outcome);
        }
    }
}
