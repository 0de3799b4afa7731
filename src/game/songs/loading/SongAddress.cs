namespace Tarvello.Game;

/// <summary>
/// What the game fetches for a song's level and audio, in the version that is played, or why its row gives nothing that
/// may be fetched. Every column that names one of a song's files, long versions included, is judged here and alike.
/// </summary>
static class SongAddress
{
    /// <summary>The addresses of the song's level and audio; when the row gives none that can be fetched, why not.</summary>
    public static SongAddresses Of(SongData song)
    {
        bool isLong = ABRemakeSonglist.ShouldUseLongVersion(song.ID);
        var (level, noLevel) =
            Judge(song, isLong, nameof(song.content), song.content, nameof(song.contentFull), song.contentFull);
        var (audio, noAudio) = Judge(song, isLong, nameof(song.mp3), song.mp3, nameof(song.mp3Full), song.mp3Full);
        return noLevel is not null ? new(level, audio, "parse_content", noLevel)
            : new(level, audio, noAudio is null ? null : "load_song", noAudio);
    }

    /// <summary>Why the song list cannot preview the song's usual audio; null when it may be tried.</summary>
    public static string? PreviewRefusal(SongData song) =>
        Judge(song, isLong: false, nameof(song.mp3), song.mp3, nameof(song.mp3Full), song.mp3Full).Refusal;

    // A long version stands in for a column only where it names something; an empty one leaves the usual file.
    static (string Address, string? Refusal) Judge(
        SongData song, bool isLong, string column, string? usual, string longColumn, string? full)
    {
        var (name, value) = isLong && !string.IsNullOrEmpty(full) ? (longColumn, full) : (column, usual);
        string address = SongCache.Secure(value ?? "");
        return (address, Refusal(song, name, value, address));
    }

    /// <summary>
    /// Why a song's file cannot be fetched from the value in one of its columns; null when it may be tried. A value that is
    /// no address that the game fetches may still name a copy of our own by its last part, as a built-in row may: a plain
    /// name reads nothing but that copy, whichever catalogue gives it.
    /// </summary>
    /// <param name="address">The address that is fetched for the value, which may have a safer scheme.</param>
    static string? Refusal(SongData song, string column, string? value, string address)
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

/// <summary>What is fetched for a song: its level and audio addresses, or the step that its row fails at and why.</summary>
readonly record struct SongAddresses(string Level, string Audio, string? Step, string? Refusal);
