using System.Buffers.Binary;

namespace Corvanta.Utils;

/// <summary>A cached download in the writable folder, with its version in a second file: four bytes, little-endian.</summary>
sealed record VersionedCache(string Name, int Version)
{
    const string Trace = "OnDownloadFileCheckCacheVersion ";

    string VersionFile => Name + "ver";

    /// <summary>
    /// The cached file's address when it is at least the wanted version, else the remote one. Reads files, so it runs off the
    /// main thread.
    /// </summary>
    public string Resolve(string url) => FileUtilities.OrWarn(() => IsFresh(url) ? FileUtilities.FileUrl(Name) : null) ?? url;

    /// <summary>Writes the file, then its version, aside: the frame does not wait for a synced write of some MB.</summary>
    public Task Store(byte[] bytes) => Background.Run(() =>
    {
        byte[] version = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(version, Version);
        FileUtilities.OrWarn(() => FileUtilities.SaveFile(bytes, Name) + FileUtilities.SaveFile(version, VersionFile));
    });

    bool IsFresh(string url)
    {
        Log.Info(Trace + "check cached file");
        if (!FileUtilities.IsFileExist(Name) || !FileUtilities.IsFileExist(VersionFile))
            return false;

        Log.Info(Trace + "cached file exist");
        int stored = StoredVersion();
        Log.Info($"{Trace}cacheVerNum: {stored} vs curVerNum: {Version}");
        if (stored < Version)
            return false;
        if (new FileInfo(FileUtilities.GetWritablePath(Name)).Length > 0)
            return true;

        Log.Error($"cached is not valid: {Name} and url is: {url}");
        Log.Error("Delete file: " + FileUtilities.FileUrl(Name));
        FileUtilities.DeleteFile(Name);
        return false;
    }

    /// <summary>0 for a version file that cannot be read or is too short.</summary>
    int StoredVersion()
    {
        try
        {
            var bytes = FileUtilities.LoadFile(VersionFile, FileLimits.CacheVersion)
                ?? throw new FileNotFoundException($"{VersionFile} is not there.");
            return BinaryPrimitives.ReadInt32LittleEndian(bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Info(Trace + ":" + failure.Message);
            return 0;
        }
    }
}
