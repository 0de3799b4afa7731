namespace Tarvello.Game;

/// <summary>Whether the game may fetch a song's file from what the song's row gives for it.</summary>
static class SongAddress
{
    /// <summary>
    /// Why a song's file cannot be fetched from the value in one of its columns; null when it may be tried. A value that is
    /// no address that the game fetches may still name a copy of our own by its last part, as a built-in row may.
    /// </summary>
    /// <param name="address">The address that is fetched for the value, which may have a safer scheme.</param>
    public static string? Refusal(SongData song, string column, string? value, string address)
    {
        if (!WebRequest.CanFetch(address) && !SongCache.HasCopy(address))
            return $"its {column} \"{value}\" is no address that can be fetched";
        return song.Origin.Refusal(address) is { } refusal ? $"its {column} {refusal}" : null;
    }
}
