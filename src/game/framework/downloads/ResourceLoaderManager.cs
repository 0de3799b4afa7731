namespace Corvanta.Utils;

/// <summary>Finished downloads by address, and the textures and sprites made from them.</summary>
public class ResourceLoaderManager : Singleton<ResourceLoaderManager>
{
    // Every entry may hold a whole song.
    const int KeptRequests = 3;

    readonly OrderedDictionary<string, DownloadedFile> dicResourceLoader = [];
    readonly Dictionary<string, Texture> dicTextureLoader = [];
    readonly Dictionary<string, Sprite> dicSpriteLoader = [];
    readonly HashSet<string> dicWait = [];

    public void AddWebRequest(string key, DownloadedFile? w)
    {
        if (w == null)
            return;

        dicResourceLoader.Remove(key);
        dicResourceLoader.Add(key, w);
        if (dicResourceLoader.Count > KeptRequests)
            dicResourceLoader.RemoveAt(0);
    }

    public DownloadedFile? GetWebRequest(string? url) => dicResourceLoader.GetValueOrDefault(url ?? "");

    public IReadOnlyDictionary<string, DownloadedFile> GetLoader() => dicResourceLoader;

    public void ClearWWW(string url) => dicResourceLoader.Remove(url);

    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    /// <param name="error">Called for an empty address, and when <paramref name="needRetry"/> has used up its retries.</param>
    public void DownLoadTexture(
        string? url, Origin origin, Action<Texture>? callback, Action? error = null, bool needRetry = false, int maxRetry = 0,
        float wait = 0)
    {
        if (string.IsNullOrEmpty(url))
            error?.Invoke();
        else if (dicTextureLoader.TryGetValue(url, out var known))
            callback?.Invoke(known);
        else
            DownloadFileUtil.Instance.OnDownloadFile(
                DownloadFileType.DownloadTexture, url, origin, OnResult, isCacheWWW: true, wait: wait);

        void OnResult(DownloadedFile? file)
        {
            if (file?.Texture is { } texture)
            {
                dicTextureLoader[url] = texture;
                callback?.Invoke(texture);
            }
            else if (needRetry && maxRetry > 0)
            {
                DownLoadTexture(url, origin, callback, error, needRetry, maxRetry - 1, wait);
                Log.Error($"retry: {maxRetry - 1}");
            }
            else if (needRetry)
            {
                error?.Invoke();
            }
        }
    }

    /// <summary>
    /// The largest centred square of a picture. While an address is being fetched, further calls for it are dropped.
    /// </summary>
    /// <inheritdoc cref="DownLoadTexture"/>
    public void DownloadSprite(string? url, Origin origin, Action<Sprite>? callback)
    {
        if (string.IsNullOrEmpty(url) || TryKnownSprite(url, callback) || !dicWait.Add(url))
            return;

        DownLoadTexture(url, origin, texture =>
        {
            dicSpriteLoader[url] = new Sprite(CentredSquare(texture));
            callback?.Invoke(dicSpriteLoader[url]);
            dicWait.Remove(url);
        });
    }

    /// <summary>
    /// A whole picture; with <paramref name="cacheLocal"/> it is kept as a file and read from there the next time.
    /// </summary>
    /// <inheritdoc cref="DownLoadTexture"/>
    public void DownloadSpriteDefault(string? url, Origin origin, Action<Sprite>? callback, bool cacheLocal)
    {
        if (string.IsNullOrEmpty(url))
            return;

        string file = url.Split('/', '\\', ',')[^1];
        bool isCached = cacheLocal && CheckExistCacheFile(file);
        string source = isCached ? GetPathFileCache(file) : url;
        if (TryKnownSprite(source, callback))
            return;

        DownLoadTexture(source, isCached ? Origin.Game : origin, texture =>
        {
            dicSpriteLoader[source] = new Sprite(texture);
            if (cacheLocal && !isCached)
                SaveToLocalCacheFile(texture, file);
            callback?.Invoke(dicSpriteLoader[source]);
        });
    }

    /// <summary>
    /// Encodes and writes the picture aside: a large one would hold up the frame for as long as both take. The file appears
    /// whole or not at all, and until then the picture is fetched again when asked for.
    /// </summary>
    public void SaveToLocalCacheFile(Texture tex, string file)
    {
        if (FileUtilities.OrWarn(() => FileUtilities.GetWritablePath(PngName(file))) is { } path)
            Background.Run(() => FileUtilities.OrWarn(() => FileUtilities.SaveFileOtherThread(tex.EncodePng(), path)));
    }

    public bool CheckExistCacheFile(string file) => FileUtilities.OrWarn(() => FileUtilities.IsFileExist(PngName(file)));

    public string GetPathFileCache(string file) => FileUtilities.FileUrl(PngName(file));

    // Downloaded content is managed memory: forgetting it is what releases it.
    public void DisposeWWW(string url)
    {
        dicSpriteLoader.Remove(url);
        RemoveTexture(url);
    }

    public void RemoveTexture(string key)
    {
        dicTextureLoader.Remove(key);
        ClearWWW(key);
    }

    public void FreeAudioAndAssetBundle()
    {
        foreach (var (url, file) in dicResourceLoader.ToList())
        {
            if (file.Type == DownloadFileType.DownloadAssetBundle || url.Contains(".mp3", StringComparison.Ordinal))
                ClearWWW(url);
        }
    }

    public void FreeMemory()
    {
        dicSpriteLoader.Clear();
        dicTextureLoader.Clear();
        dicResourceLoader.Clear();
    }

    static Texture CentredSquare(Texture picture)
    {
        const int pixelBytes = 4;
        int side = Math.Min(picture.Width, picture.Height);
        int left = picture.Width / 2 - side / 2, top = picture.Height / 2 - side / 2;
        var square = new Texture(side, side);
        for (int row = 0; row < side; row++)
        {
            int start = (top + row) * picture.Width + left;
            Array.Copy(picture.Pixels, start * pixelBytes, square.Pixels, row * side * pixelBytes, side * pixelBytes);
        }
        return square;
    }

    static string PngName(string file) => file.Contains(".png", StringComparison.Ordinal) ? file : file + ".png";

    bool TryKnownSprite(string url, Action<Sprite>? callback)
    {
        if (dicSpriteLoader.TryGetValue(url, out var known))
            callback?.Invoke(known);
        return known != null;
    }
}
