using System.Text;

namespace Tarvello.Game;

/// <summary>
/// Loads the song catalogues and the language table: from the cache, else from the content host, else from the built-in copies.
/// A cached copy serves for as long as it reads whole, so new content needs a new file name; one that does not is fetched
/// again. A file of this machine is read afresh at every start, and never through the cache, whose copies came over the
/// network: the two share a cache name when their addresses end alike.
/// </summary>
public class ConfigManager : SingletonMono<ConfigManager>
{
    public const string EMBED_PATH_CONFIG = "configs";
    const float RequestTimeout = 3;
    const float OverallTimeout = 5;
    const float DebugTimeout = 120;

    public bool isUsingCloud = true;
    public bool isForceDownload;
    public List<ConfigData> listCofData = [];

    public bool isInitial { get; private set; }

    // The entries whose own file served at this start, fetched or from its kept copy, rather than the built-in one.
    readonly HashSet<ConfigData> readWhole = [];

    /// <summary>The main song catalogue.</summary>
    public SongDataCollection? Songs => GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData);

    public T? GetConfig<T>(ConfigName id) where T : ConfigBase => listCofData.ElementAtOrDefault((int)id)?.config as T;

    public bool UseDebugMode() => GMTool.DebugSongList;

    public IEnumerator InitConfig()
    {
        yield return Wait.EndOfFrame;
        Log.Info("ConfigManager InitConfig!");
        readWhole.Clear();
        for (int index = 0; isUsingCloud && index < listCofData.Count; index++)
        {
            if (listCofData[index].cloudUrl != "")
                yield return LoadEntry((ConfigName)index, listCofData[index]);
        }
        isInitial = true;
        BootStep.Guard("prune_songs", PruneSongs);
    }

    /// <summary>
    /// Lets the song cache delete the copies that no catalogue names any more, once every song catalogue was read whole: one
    /// in whose place the built-in copy served cannot say what it names.
    /// </summary>
    void PruneSongs()
    {
        var catalogues = listCofData.FindAll(entry => entry.config is SongDataCollection);
        if (catalogues.Find(entry => !readWhole.Contains(entry)) is { } unread)
            Log.Info($"[ConfigManager] {unread.name} was not read whole at this start, so every kept song stays");
        else
            SongCache.Prune(catalogues.ConvertAll(entry => (SongDataCollection)entry.config!));
    }

    /// <param name="currentABName">The test that supplied the address; empty when none did.</param>
    public string GetSongDataUrl(string cloudUrl, out string currentABName) =>
        SongDataAddress(new(cloudUrl, Origin.Settings), out currentABName).Url;

    /// <summary>The catalogue's address, with what named it: the settings, the remote document or one of its tests.</summary>
    Named SongDataAddress(Named fromSettings, out string currentABName)
    {
        var chosen = fromSettings;
        string testName = "";
        BootStep.Guard("init_song_url", () =>
        {
            chosen = ByVersion(GlobalServices.Instance.RemoteConfig.songDataUrl, chosen);

            int option = ABTestManagerBase.GetABTestOption(ABName.AB_SONG_DATA);
            if (option >= 0 && ABTestManagerBase.GetABTestData(ABName.AB_SONG_DATA) is not "" and var variantUrl)
            {
                (chosen, testName) = (ByTest(variantUrl, ABName.AB_SONG_DATA), ABName.AB_SONG_DATA);
                Log.Info($"[AB_SONG_DATA] url: {variantUrl}, option: {option}");
            }

            string url = ABRemakeController.GetABTestSongDataUrl(chosen.Url, out string levelTestName);
            if (levelTestName != "")
                (chosen, testName) = (ByTest(url, levelTestName), levelTestName);
        }, "songURL error: ");
        currentABName = testName;
        return chosen;
    }

    public string GetSongBattleRacingUrl(string cloudUrl) => BattleAddress(new(cloudUrl, Origin.Settings)).Url;

    /// <inheritdoc cref="SongDataAddress"/>
    Named BattleAddress(Named fromSettings)
    {
        var chosen = fromSettings;
        BootStep.Guard("init_song_url", () =>
        {
            chosen = ByVersion(GlobalServices.Instance.RemoteConfig.battleRacingUrl, chosen);
            if (BattleRacingController.GetSongBattleRacingUrl(chosen.Url) is { Length: > 0 } battleUrl && battleUrl != chosen.Url)
                chosen = ByTest(battleUrl, ABName.AB_BATTLE_RACING);
        }, "songURL error: ");
        return chosen;
    }

    /// <summary>
    /// The cached copy of a table at an address, else its download, which is then cached; null when neither can be had. A
    /// copy that is no whole table is fetched again, and a download that is none is not kept.
    /// </summary>
    /// <param name="origin">What named the address, which bounds what it may be.</param>
    public Task<byte[]?> LoadConfigAsync(string url, Origin origin, bool isForceDownload) => LoadConfigAsync(
        new(url, origin), isForceDownload, FileLimits.Catalogue, bytes => WholeTable.Flaw(BoundedFile.Decode(bytes)));

    /// <param name="flaw">
    /// Why bytes are not a whole file of their kind; null when they are. A cached copy that cannot be read whole is deleted
    /// and fetched again; a download that cannot is not kept.
    /// </param>
    async Task<byte[]?> LoadConfigAsync(Named address, bool isForceDownload, long limit, Func<byte[], string?> flaw)
    {
        string url = address.Url;
        string cacheFile = LocalName(url);
        bool isHere = LocalFile.PathOf(url) is not null;
        if (isForceDownload)
            Log.Info("LoadConfigAsync:: forceUrl: " + url);
        else if (!isHere && FileUtilities.OrWarn(() => FileUtilities.IsFileExist(cacheFile)))
        {
            // Read like any other address, so that a file that is not one, or never ends, holds up nothing.
            var cached = Request(new(FileUtilities.FileUrl(cacheFile), Origin.Game), limit);
            await cached;
            if ((cached.Error ?? flaw(cached.Bytes)) is not { } reason)
                return cached.Bytes;

            Log.Warning($"[ConfigManager] The cached {cacheFile} cannot be read whole, and is fetched again: {reason}");
            FileUtilities.OrWarn(() => FileUtilities.DeleteFile(cacheFile));
        }

        var request = Request(address, limit);
        await request;
        if (request.Error is { } error)
        {
            Log.Info($"[ConfigManager] {url} cannot be fetched: {error}");
            return null;
        }
        if (flaw(request.Bytes) is { } damage)
        {
            Log.Warning($"[ConfigManager] {url} cannot be read whole: {damage}");
            return null;
        }

        if (!isHere)
            FileUtilities.OrWarn(() => FileUtilities.SaveFile(request.Bytes, cacheFile));
        return request.Bytes;
    }

    WebRequest Request(Named address, long limit) =>
        new WebRequest("GET", address.Url, address.Origin)
        {
            Timeout = UseDebugMode() ? DebugTimeout : RequestTimeout, Limit = limit,
        }.Send();

    /// <summary>A new player who cannot get her test's catalogue would skew the test, so that is reported.</summary>
    public void CheckAndLogSongDownloadFailed(string abName)
    {
        if (abName != "" && ABTestManagerBase.IsNewUser)
            AnalyticService.Instance.LogEvent(abName + "_fail");
    }

    static string LocalName(string url) => $"{EMBED_PATH_CONFIG}/{url.FileNameNormalize()}";

    /// <summary>The document's address for this version, where it gives another than the one so far.</summary>
    static Named ByVersion(StringConfigByVersion setting, Named fallback) =>
        setting.GetValueGreaterEqualTo(App.Version) is { Length: > 0 } url && url != fallback.Url
            ? new(url, GlobalServices.Instance.RemoteOrigin)
            : fallback;

    static Named ByTest(string url, string test) => new(url, ABTestManagerBase.DataOrigin(test));

    static string? BuiltIn(string url) => Resources.Load<string>(Path.ChangeExtension(LocalName(url), null));

    static long Limit(ConfigData entry) => entry.config is LocalizationAsset ? FileLimits.LanguageTable : FileLimits.Catalogue;

    /// <summary>Why a file is not a whole table of the entry's kind; null when it is.</summary>
    static string? Flaw(ConfigData entry, byte[] bytes)
    {
        string text = BoundedFile.Decode(bytes);
        return WholeTable.Flaw(text) ?? entry.config switch
        {
            SongDataCollection when !WholeTable.HasColumn(text, nameof(SongData.ID)) => "its header names no ID column",
            LocalizationAsset when !text.StartsWith("KEY\t", StringComparison.Ordinal) => "its header does not start with KEY",
            _ => null,
        };
    }

    /// <param name="origin">Where the file came from, which bounds the addresses that its rows may name.</param>
    /// <returns>Whether the file held anything usable.</returns>
    static bool Deliver(ConfigData entry, byte[] bytes, Origin origin)
    {
        string text = BoundedFile.Decode(bytes);
        switch (entry.config)
        {
            case SongDataCollection songs:
                songs.Origin = origin;
                songs.LoadDataFromText(text);
                return songs.Count > 0;
            case LocalizationAsset languages:
                return languages.LoadDataFromBytes(Encoding.UTF8.GetBytes(text));
            case { } other:
                var fresh = (ConfigBase)Activator.CreateInstance(other.GetType())!;
                fresh.LoadDataFromText(text);
                entry.config = fresh;
                break;
        }
        return true;
    }

    IEnumerator LoadEntry(ConfigName id, ConfigData entry)
    {
        string abName = "";
        isForceDownload |= UseDebugMode();
        var fromSettings = new Named(UseDebugMode() ? entry.debugModeUrl : entry.cloudUrl, Origin.Settings);
        var address = id switch
        {
            _ when UseDebugMode() => fromSettings,
            ConfigName.CONFIG_SongData => SongDataAddress(fromSettings, out abName),
            ConfigName.CONFIG_BattleRacing => BattleAddress(fromSettings),
            _ => fromSettings,
        };
        string url = address.Url;
        Log.Info($"[ConfigManager] [{id}] {(id == ConfigName.CONFIG_Localization ? "url" : "songURL")}: {url}");

        if (address.Origin.Refusal(url) is { } refusal)
        {
            Log.Warning($"[ConfigManager] [{id}] {refusal}: the built-in copy serves");
            BootStep.Guard("parse_songdata", () => Deliver(entry, Fallback(entry, url, abName), Origin.BuiltIn));
            yield break;
        }

        var loading = LoadConfigAsync(address, isForceDownload, Limit(entry), bytes => Flaw(entry, bytes))
            .SetTimeOut(UseDebugMode() ? DebugTimeout : OverallTimeout);
        while (!loading.IsCompleted)
            yield return null;

        BootStep.Guard("parse_songdata", () =>
        {
            var origin = address.Origin.Document(url);
            if (loading.Result is { } bytes && Deliver(entry, bytes, origin))
            {
                readWhole.Add(entry);
                return;
            }

            // What was cached but is not the table, such as a host's error page, must not break later starts.
            if (!origin.IsLocal)
                FileUtilities.OrWarn(() => FileUtilities.DeleteFile(LocalName(url)));
            Deliver(entry, Fallback(entry, url, abName), Origin.BuiltIn);
        });
    }

    byte[] Fallback(ConfigData entry, string url, string abName)
    {
        if (BuiltIn(url) is { } text)
            return Encoding.UTF8.GetBytes(text);

        CheckAndLogSongDownloadFailed(abName);
        return Encoding.UTF8.GetBytes(BuiltIn(entry.cloudUrl)
            ?? entry.textAsset ?? throw new FileNotFoundException($"No built-in copy of {entry.name}."));
    }

    /// <summary>An address, with what named it.</summary>
    readonly record struct Named(string Url, Origin Origin);
}
