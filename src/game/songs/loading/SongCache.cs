using System.Text.RegularExpressions;

namespace Tarvello.Game;

/// <summary>
/// The writable folder of songs and levels. A file is known by the last part of its address, is filled from the built-in
/// copy or the network, and is never refreshed.
/// </summary>
static partial class SongCache
{
    const int SchemeLength = 4;
    const int NoAnswer = 0;

    public static string FileName(string address) => Normalize(address[(address.LastIndexOf('/') + 1)..]);

    public static string Normalize(string text) => UnwantedCharacters().Replace(text, "");

    /// <summary>Turns an http address into an https one.</summary>
    public static string Secure(string address) =>
        address.Length < SchemeLength || address.Contains("https", StringComparison.Ordinal)
        || address.Contains("file", StringComparison.Ordinal)
            ? address
            : address.Insert(SchemeLength, "s");

    /// <summary>The file's name below the writable folder, and among the built-in files.</summary>
    public static string RelativePath(string address) => ContentLoader.EMBED_PATH + "/" + FileName(address);

    /// <summary>The full path of the cached file, when there is one; a disk that refuses writes simply has none.</summary>
    public static string? Find(string address) =>
        FileUtilities.GetWritablePath(RelativePath(address)) is var path && File.Exists(path) ? path : null;

    /// <summary>The full path of the cached file, which is made from the built-in copy; that copy's, if it cannot be.</summary>
    public static string? FindOrUnpack(string address) => Find(address)
        ?? (Resources.FindFile(RelativePath(address)) is { } builtIn
            ? Store(address, File.ReadAllBytes(builtIn)) ?? builtIn
            : null);

    /// <summary>
    /// Fetches a file, from its local copy when one is given, and hands over what <paramref name="read"/> makes of it
    /// together with its cached path. A download that can be read is cached; a local copy that cannot is deleted.
    /// </summary>
    public static IEnumerator Fetch<T>(
        string address, string? localCopy, Func<byte[], string, T?> read,
        Action<T, string> done, Action<string> error, Action<float>? progress) where T : class
    {
        var request = WebRequest.Get(localCopy is null ? address : new Uri(localCopy).AbsoluteUri);
        while (!request.IsDone)
        {
            progress?.Invoke(request.Progress);
            yield return Wait.EndOfFrame;
        }

        progress?.Invoke(1);
        yield return Wait.EndOfFrame;

        if (request.Status == NoAnswer)
        {
            error(request.Error ?? "");
            yield break;
        }

        try
        {
            // An empty body is read like any other, so that an empty level fails as a level that cannot be parsed.
            if (read(request.Bytes, address) is { } content)
                done(content, localCopy ?? Store(address, request.Bytes) ?? "");
            else
            {
                Discard(address, localCopy);
                error(request.Error ?? "");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error(failure.Message);
        }
    }

    /// <summary>Deletes a copy that proved unusable, if it is the cached one: the built-in files are never touched.</summary>
    public static void Discard(string address, string? copy)
    {
        if (copy == Find(address))
            FileUtilities.DeleteFile(copy, true);
    }

    /// <summary>Null when the disk is full or read-only, which must not keep the song from being played.</summary>
    static string? Store(string address, byte[] bytes)
    {
        try
        {
            return FileUtilities.SaveFile(bytes, RelativePath(address));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            DiskRefusal.Report($"[SongCache] cannot keep {FileName(address)}: {failure.Message}");
            return null;
        }
    }

    [GeneratedRegex(@"[^0-9a-zA-Z_.\s-]+")]
    private static partial Regex UnwantedCharacters();
}
