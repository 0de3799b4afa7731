namespace Tarvello.Game;

/// <summary>Whether the game may fetch a song's file from what the song's row gives for it.</summary>
static class SongAddress
{
    /// <summary>
    /// Why a song's file cannot be fetched from the value in one of its columns; null when it may be tried. A value that is
    /// no address that the game fetches may still name a copy of our own by its last part, as a built-in row may: a plain
    /// name reads nothing but that copy, whichever catalogue gives it.
    /// </summary>
    /// <param name="address">The address that is fetched for the value, which may have a safer scheme.</param>
    public static string? Refusal(SongData song, string column, string? value, string address)
    {
        if (!SongCache.NamesFile(address))
            return $"its {column} \"{value}\" in {song.Origin.Name} names no file";
        if (!WebRequest.CanFetch(address) && !SongCache.HasCopy(address))
            return $"its {column} \"{value}\" in {song.Origin.Name} is no address that can be fetched";
        if (!Uri.TryCreate(address, UriKind.Absolute, out _))
            return null;
        return song.Origin.Refusal(address) is { } refusal ? $"its {column} {refusal}" : null;
    }
}
