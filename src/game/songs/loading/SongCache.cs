using System.Text.RegularExpressions;

namespace Tarvello.Game;

/// <summary>
/// The writable folder of songs and levels. A file is known by the last part of its address, is filled from the built-in
/// copy or the network, and serves for as long as it can be played: one that cannot is deleted and fetched again. Files are
/// written aside, so that a song of many MB costs the frame nothing: until its file is whole, the song plays from memory. A
/// file of this machine is none of its business: it is read from where it lies at every start, and no copy stands in for it.
/// </summary>
static partial class SongCache
{
    /// <summary>The writes under way, by full path; taken on any thread.</summary>
    static readonly Dictionary<string, Write> Writes = [];

    public static string FileName(string address) => Normalize(address[(address.LastIndexOf('/') + 1)..]);

    public static string Normalize(string text) => UnwantedCharacters().Replace(text, "");

    /// <summary>
    /// Fetches an address of the http scheme, in whatever case it is written, over https: a song never travels in the clear.
    /// Any other value is left as written, so that a plain name still finds its copy and a path or another kind of address is
    /// judged for what it is.
    /// </summary>
    public static string Secure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp
            ? Uri.UriSchemeHttps + address[address.IndexOf(':')..]
            : address;

    /// <summary>
    /// Whether the address's cache name is that of a file in the folder. An empty name, "." and "..", or any other that the
    /// system reads as the folder itself or one above it, names none, and is never looked for.
    /// </summary>
    public static bool NamesFile(string address)
    {
        string name = FileName(address);
        string folder = Path.Join(FileUtilities.GetWritableFolder(), ContentLoader.EMBED_PATH);
        return name != "" && Path.GetFileName(Path.GetFullPath(Path.Join(folder, name))) == name;
    }

    /// <summary>The file's name below the writable folder, and among the built-in files.</summary>
    public static string RelativePath(string address) => ContentLoader.EMBED_PATH + "/" + FileName(address);

    /// <summary>
    /// The full path of the cached file, when there is one; a disk that refuses writes simply has none, and neither has a file
    /// of this machine, which may have changed since a file of its name was kept. A copy that is to be deleted once it is
    /// written is none either.
    /// </summary>
    public static string? Find(string address)
    {
        if (LocalPath(address) is not null)
            return null;
        string path = FileUtilities.GetWritablePath(RelativePath(address));
        lock (Writes)
            return File.Exists(path) && !(Writes.TryGetValue(path, out var write) && write.IsDiscarded) ? path : null;
    }

    /// <summary>Whether there is a kept or a built-in copy of the file, found by the last part of its address.</summary>
    public static bool HasCopy(string address) =>
        Find(address) is not null || Resources.FindFile(RelativePath(address)) is not null;

    /// <summary>
    /// The full path of the cached file; failing that, the built-in copy's, while the cached file is made from it aside.
    /// </summary>
    /// <param name="limit">The most bytes that the built-in copy may hold.</param>
    public static string? FindOrUnpack(string address, long limit = FileLimits.SongAudio)
    {
        if (Find(address) is { } cached)
            return cached;
        if (LocalPath(address) is not null || Resources.FindFile(RelativePath(address)) is not { } builtIn)
            return null;

        Keep(address, () => LocalFile.Read(builtIn, Origin.Shipped, limit));
        return builtIn;
    }

    /// <summary>
    /// Fetches a file, from its local copy when one is given, and hands over what <paramref name="file"/> makes of it
    /// together with its local path. A download that can be played is cached, and a cached copy that cannot is deleted; a file
    /// of this machine is read where it lies, and that is its path.
    /// An address that gives no answer, an error or no file is a failed download, which may go through later; a file that
    /// is there but cannot be played is refused, and so is a file of this machine that <paramref name="origin"/> may not name.
    /// </summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    /// <param name="localCopy">
    /// The path of the game's own copy, which is read in place of the address: one outside the game's own files is refused.
    /// </param>
    public static IEnumerator Fetch<T>(
        SongFile<T> file, string address, Origin origin, string? localCopy,
        Action<T, string> done, Action<string> failed, Action<string> refused, Action<float>? progress) where T : class
    {
        WebRequest? request = null;
        Task<byte[]>? reading = null;

        // A pipe or a device can hold up a read for as long as it likes, so even a file of our own is read aside.
        if (localCopy is not null)
            reading = Background.Run(() => LocalFile.Read(localCopy, Origin.Game, file.Limit));
        else if (LocalPath(address) is not null)
            reading = Background.Run(() => LocalFile.Read(address, origin, file.Limit));
        else
            request = new WebRequest("GET", address, origin) { Limit = file.Limit }.Send();

        while (!(request?.IsDone ?? reading!.IsCompleted))
        {
            progress?.Invoke(request?.Progress ?? 0);
            yield return Wait.EndOfFrame;
        }

        progress?.Invoke(1);
        yield return Wait.EndOfFrame;

        if (request is not null)
            Received(file, address, request, done, failed, refused);
        else if (reading!.Exception?.InnerException is { } failure)
            Unread(failure, failed, Refused);
        else
            Open(file, address, localCopy, reading.Result, done, Refused);

        // A copy of our own that cannot be played is gone before anyone hears of it, so that the next fetch starts afresh.
        void Refused(string reason)
        {
            Discard(address, localCopy);
            refused(reason);
        }
    }

    static void Received<T>(
        SongFile<T> file, string address, WebRequest request,
        Action<T, string> done, Action<string> failed, Action<string> refused) where T : class
    {
        if (request.IsTooLarge)
            refused($"{FileName(address)}: {request.Error}");
        else if (request.Error is { } error)
            failed(error);
        else
            Open(file, address, null, request.Bytes, done, refused);
    }

    /// <summary>A file that is not there, or not ours to read, may be there later; any other that cannot be read is refused.</summary>
    static void Unread(Exception failure, Action<string> failed, Action<string> refused)
    {
        if (failure is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
            failed(failure.Message);
        else
            refused(failure.Message);
    }

    static void Open<T>(
        SongFile<T> file, string address, string? localCopy, byte[] bytes, Action<T, string> done, Action<string> refused)
        where T : class
    {
        T content;
        try
        {
            content = file.Read(bytes, address);
        }
        catch (Exception failure)
        {
            refused(failure.Message);
            return;
        }

        done(content, localCopy ?? LocalPath(address) ?? Store(address, bytes) ?? "");
    }

    /// <inheritdoc cref="LocalFile.PathOf"/>
    public static string? LocalPath(string address) => LocalFile.PathOf(address);

    /// <summary>
    /// Deletes a copy that proved unusable, if it is the cached one: the built-in files and the player's own are never touched.
    /// One still being written is deleted as soon as it is whole.
    /// </summary>
    /// <returns>Whether a copy was deleted, or will be.</returns>
    public static bool Discard(string address, string? copy)
    {
        if (copy is null)
            return false;
        lock (Writes)
        {
            if (Writes.TryGetValue(copy, out var write))
                return write.IsDiscarded = true;
            return copy == Find(address) && FileUtilities.DeleteFile(copy, true);
        }
    }

    /// <summary>
    /// Starts keeping a copy, and gives the path that it will have: the file appears there whole, unless the disk is full or
    /// read-only, which must not keep the song from being played.
    /// </summary>
    static string? Store(string address, byte[] bytes) => Keep(address, () => bytes);

    /// <summary>Writes aside what <paramref name="bytes"/> gives; the path, or null for a name that has no place.</summary>
    static string? Keep(string address, Func<byte[]> bytes)
    {
        var write = new Write();
        string path;
        try
        {
            path = FileUtilities.GetWritablePath(RelativePath(address));
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            DiskRefusal.Report($"[SongCache] cannot keep {FileName(address)}: {failure.Message}");
            return null;
        }

        lock (Writes)
            Writes[path] = write;
        Background.Run(() =>
        {
            try
            {
                AtomicFile.Write(path, bytes());
            }
            catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
            {
                DiskRefusal.Report($"[SongCache] cannot keep {FileName(address)}: {failure.Message}");
            }
            finally
            {
                Written(path, write);
            }
        });
        return path;
    }

    static void Written(string path, Write write)
    {
        lock (Writes)
        {
            if (Writes.GetValueOrDefault(path) == write)
                Writes.Remove(path);
            if (write.IsDiscarded)
                FileUtilities.OrWarn(() => FileUtilities.DeleteFile(path, true));
        }
    }

    sealed class Write
    {
        public bool IsDiscarded;
    }

    [GeneratedRegex(@"[^0-9a-zA-Z_.\s-]+")]
    private static partial Regex UnwantedCharacters();
}
