using static System.FormattableString;

namespace Tarvello.Game;

static partial class SongCache
{
    /// <summary>
    /// Deletes aside the copies that the catalogues no longer name: a server renames a file that changes, so without this
    /// every update would leave the old copies behind for good. Only the catalogues' whole reads may be given: one in whose
    /// place the built-in copy served would make every copy that it names look unnamed.
    /// </summary>
    /// <remarks>
    /// What stays: a copy that a row names in any file column, a built-in song's, the one that the menus play, those of the
    /// song last started, and one being written. So does anything that the cache cannot have written: a name with characters
    /// that it leaves out, a link, a folder, a write's temporary file. A songs folder reached through a link is not ours, and
    /// is left alone whole.
    /// </remarks>
    /// <returns>The work aside, whose end the log says with how many copies it deleted and how many MB.</returns>
    public static Task Prune(IEnumerable<SongDataCollection> catalogues)
    {
        // The rows are read here, on the frame's thread, where they are never changed under the reader; the rest is aside.
        var values = new List<string>();
        foreach (var catalogue in catalogues)
        {
            foreach (var song in catalogue.records)
                Add(values, song);
        }
        if (GlobalServices.instance?.CurrentSong is { } current)
            Add(values, current);
        values.Add(Preferences.GetString(SoundInBackgroud.LAST_PATH_SONG_PLAYED, ""));

        string folder = FileUtilities.GetWritablePath(ContentLoader.EMBED_PATH);
        string dataFolder = App.DataFolder;
        return Background.Run(() =>
        {
            var named = new HashSet<string>(StringComparer.Ordinal);
            foreach (string value in values)
                named.Add(FileName(value));

            var (count, bytes) = AtomicFile.IsOwnFolder(folder, dataFolder) ? DeleteUnnamed(folder, named) : (0, 0L);
            double megabytes = bytes / (double)(1 << 20);
            Log.Info(Invariant(
                $"[SongCache] {count} kept songs and levels that no catalogue names any more are deleted: {megabytes:0.0} MB"));
        });
    }

    static void Add(List<string> values, SongData song) =>
        values.AddRange([song.mp3 ?? "", song.content ?? "", song.mp3Full ?? "", song.contentFull ?? ""]);

    static (int Count, long Bytes) DeleteUnnamed(string folder, HashSet<string> named)
    {
        var search = new EnumerationOptions { AttributesToSkip = FileAttributes.ReparsePoint, IgnoreInaccessible = true };
        int count = 0;
        long bytes = 0;
        try
        {
            if (!Directory.Exists(folder))
                return (0, 0);
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", search))
            {
                string name = file.Name;
                if (named.Contains(name) || Normalize(name) != name || AtomicFile.IsTemporary(name)
                    || Resources.FindFile(RelativePath(name)) is not null)
                    continue;

                try
                {
                    // Under the writes' lock, so that a copy cannot start to be written between the look and the deletion.
                    lock (Writes)
                    {
                        if (Writes.ContainsKey(FileUtilities.GetWritablePath(RelativePath(name))))
                            continue;
                        long length = file.Length;
                        file.Delete();
                        (count, bytes) = (count + 1, bytes + length);
                    }
                }
                catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
                {
                    DiskRefusal.Report($"[SongCache] cannot delete {name}: {failure.Message}");
                }
            }
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            DiskRefusal.Report($"[SongCache] cannot look through the kept songs: {failure.Message}");
        }
        return (count, bytes);
    }
}
