namespace Tarvello.Game;

/// <summary>
/// One of a song's two files: the most it may hold, and how it is made into what the run needs. Reading throws when the
/// file cannot be played, with the reason.
/// </summary>
sealed class SongFile<T>(long limit, Func<byte[], string, T> read) where T : class
{
    public long Limit => limit;

    /// <param name="address">Where the file came from, whose extension may choose the reader.</param>
    public T Read(byte[] bytes, string address) =>
        bytes.Length == 0 ? throw new InvalidDataException("the file is empty") : read(bytes, address);
}

public static class SongFiles
{
    internal static readonly SongFile<LevelContent> Level = new(FileLimits.Level, LevelContent.Read);

    internal static readonly SongFile<AudioClip> Audio = new(FileLimits.SongAudio, AudioRequest.Open);
}
