using System.Text.RegularExpressions;

namespace Hollen.Utils;

/// <summary>The list of known file versions, and the query strings that carry versions in addresses.</summary>
public partial class VersionUrlHelpers : SingletonMono<VersionUrlHelpers>
{
    public class VersionMetaData
    {
        public List<FileVersionData> versionDatas = [];
    }

    public class FileVersionData
    {
        public string fileName = "";
        public string url = "";
        public int version;
    }

    const string MetadataPath = "version_url_data/versionMetadata";

    VersionMetaData metadata = new();

    [GeneratedRegex(@"[\?&](([^&=]+)=([^&=#]*))")]
    private static partial Regex QueryParameter { get; }

    /// <summary>Throws when a key occurs twice.</summary>
    public static Dictionary<string, string> GetParams(string uri) => QueryParameter.Matches(uri).ToDictionary(
        match => Uri.UnescapeDataString(match.Groups[2].Value), match => Uri.UnescapeDataString(match.Groups[3].Value));

    public static void Log(string mess) => Tarvello.Engine.Log.Error(mess);

    public FileVersionData? GetMetaFile(string url) =>
        metadata.versionDatas.Find(file => file.fileName == Path.GetFileNameWithoutExtension(url));

    /// <summary>No file's content is kept beside its version, so no address has data here.</summary>
    public byte[]? GetDataFromUrl(string url, string queryKey) => null;

    protected override void OnWake()
    {
        base.OnWake();
        StartRoutine(LoadMetadata());
    }

    /// <summary>The list in the writable folder, read off the main thread, else the built-in one.</summary>
    IEnumerator LoadMetadata()
    {
        var reading = Background.Run(() =>
            FileUtilities.LoadFile(MetadataPath, FileLimits.VersionList) is { } bytes ? BoundedFile.Decode(bytes) : null);
        while (!reading.IsCompleted)
            yield return null;

        try
        {
            string? text = reading.Result ?? Resources.Load<string>(MetadataPath);
            metadata = (text == null ? null : Json.Read<VersionMetaData>(text)) ?? new();
        }
        catch (Exception failure) when (failure is AggregateException or Newtonsoft.Json.JsonException)
        {
            Log("[VersionUrlHelpers] The list of versions cannot be read: " + failure.GetBaseException().Message);
        }
    }
}
