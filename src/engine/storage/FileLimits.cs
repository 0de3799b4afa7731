namespace Tarvello.Engine;

/// <summary>
/// The most bytes that the game reads of a file of each kind, whether from the disk or from a server. Each is far above any
/// file of its kind that the game ships or makes, and far below what would cost the player memory or time; a file past its
/// kind's limit is one that cannot be read.
/// </summary>
public static class FileLimits
{
    /// <summary>The remote document, fetched or cached. The built-in one is 5 KB.</summary>
    public const long RemoteDocument = 1 << 20;

    /// <summary>A song catalogue: 1 MB lists thousands of songs. The built-in one is 3 KB.</summary>
    public const long Catalogue = 1 << 20;

    /// <summary>The language table. The built-in one is 7 KB for four languages.</summary>
    public const long LanguageTable = 4 << 20;

    /// <summary>A song's level: some hundred times the longest that we ship, and still quick to read.</summary>
    public const long Level = 4 << 20;

    /// <summary>A song's audio: half an hour of music at the highest MP3 bit rate. The longest that we ship is 1.8 MB.</summary>
    public const long SongAudio = 80 << 20;

    /// <summary>A picture that is downloaded.</summary>
    public const long Picture = 16 << 20;

    /// <summary>The version beside a cached download: four bytes.</summary>
    public const long CacheVersion = 1 << 10;

    /// <summary>The list of known file versions in the writable folder.</summary>
    public const long VersionList = 1 << 20;

    /// <summary>The player's settings file, and the shipped one under it: far above either, which is under 1 KB.</summary>
    public const long Settings = 1 << 20;

    /// <summary>The preference store, read and written: far above what the game stores, a few hundred KB at most.</summary>
    public const long Preferences = 64 << 20;

    /// <summary>The spreadsheet sample's key, a certificate with its private key: some KB.</summary>
    public const long KeyFile = 64 << 10;

    /// <summary>
    /// The log, past which it starts afresh with the one before kept beside it: some days of play. An entry is short (see
    /// <see cref="Log.LongestEntry"/>), so the file ends little past this.
    /// </summary>
    public const long GameLog = 1 << 20;

    /// <summary>
    /// Anything that a request fetches without naming its kind: the answer of a web service, such as the country lookup, a
    /// form's reply or the spreadsheet's, which holds a few KB. A server that sends more would cost memory that the game's
    /// own files do not.
    /// </summary>
    public const long Download = 1 << 20;
}
