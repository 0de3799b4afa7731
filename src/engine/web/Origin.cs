namespace Tarvello.Engine;

/// <summary>
/// Where a document came from, which bounds the addresses that the game follows on its word. What was read from this
/// machine (the settings, the built-in copies, a file: address) may name files of this machine too; what came over the
/// network may name only network addresses, so that a server can never have the game open the player's files. A kept copy
/// is of where it was first read from, wherever it is read from now.
/// </summary>
/// <remarks>
/// An origin of this machine is never made from an address that a caller chooses. Those for the paths that the game builds
/// itself (its own files, the shipped ones, what the settings or the record name) cover only those paths, so that put on any
/// other they name nothing; the others are those of documents: the built-in copies, one read from a file that an origin of
/// this machine named, and a kept copy that the record says was read here. Every read of a file that an address names goes
/// through <see cref="LocalFile.Read"/>, which asks the origin first.
/// </remarks>
public sealed class Origin
{
    // The paths, files or folders, whose files an origin of this machine may name; null where it may name any.
    readonly Func<IEnumerable<string>>? bounds;

    Origin(string name, bool isLocal, Func<IEnumerable<string>>? bounds = null) =>
        (Name, IsLocal, this.bounds) = (name, isLocal, bounds);

    /// <summary>The document, as the log names it.</summary>
    public string Name { get; }

    public bool IsLocal { get; }

    /// <summary>The built-in copies of the documents, which are the game's own: what they name is followed as named.</summary>
    public static Origin BuiltIn { get; } = new("the built-in copy", true);

    /// <summary>A shipped file, by a path that the game builds in its assets folder: it stays inside it.</summary>
    public static Origin Shipped { get; } = new("the shipped files", true, () => [App.AssetsFolder]);

    /// <summary>The player's settings, which may name the files and folders that they give, and no other.</summary>
    public static Origin Settings { get; } = new("the settings", true, SettingsPaths);

    /// <summary>The game's own files, at paths that it makes itself: its data folder and its shipped files.</summary>
    public static Origin Game { get; } = new("the game's own files", true, () => [App.DataFolder, App.AssetsFolder]);

    /// <summary>What is not known to have been read from this machine, which the game takes as the network's.</summary>
    public static Origin Network { get; } = new("a document that was not read from this machine", false);

    /// <summary>
    /// A copy kept from an earlier start: of this machine only when the player's record says, under
    /// <paramref name="readHereKey"/>, that it was read from it.
    /// </summary>
    public static Origin Kept(string what, string? readHereKey = null) =>
        new("the kept copy of " + what, readHereKey is not null && Preferences.GetInt(readHereKey) == 1);

    /// <summary>
    /// What the player's record holds under a key, which the game wrote there itself from a file that it was let read: the
    /// origin covers that file only.
    /// </summary>
    public static Origin Recorded(string key, out string path)
    {
        string recorded = Preferences.GetString(key, "");
        path = recorded;
        return new("the path kept under " + key, true, () => recorded == "" ? [] : [recorded]);
    }

    /// <summary>
    /// Where a document read from an address that this origin named came from: this machine when the address is a file of
    /// it that this origin may name, else the network. The game's own files hold copies of what came over the network, so
    /// what they name is the network's too.
    /// </summary>
    public Origin Document(string address) =>
        new(address, IsLocal && this != Game && LocalFile.PathOf(address) is not null && Refusal(address) is null);

    /// <summary>Why the game may not follow an address that the document names; null when it may.</summary>
    public string? Refusal(string address)
    {
        if (!IsLocal)
            return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
                ? null
                : $"{address} is named by {Name}, which came over the network and may name only network addresses";

        if (LocalFile.PathOf(address) is not { } path)
            return null;
        if (FullPath(path) is not { } full)
            return $"{address} names no file of this machine";
        if (bounds is null)
            return null;
        foreach (string bound in bounds())
        {
            if (FullPath(bound) is { } root
                && (full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)))
                return null;
        }
        return $"{address} is named by {Name}, and lies outside the files that it may name";
    }

    // A path that no file system takes, such as one that holds a NUL, names no file, and covers none.
    static string? FullPath(string path)
    {
        try
        {
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    static IEnumerable<string> SettingsPaths()
    {
        var settings = App.Settings;
        var sheet = settings.Spreadsheet;
        string[] addresses =
        [
            settings.RemoteConfigUrl, settings.ContentHost, settings.FeedbackUrl, settings.GeoLookupUrl, settings.StoreUrl,
            settings.PrivacyUrl, settings.TermsUrl, sheet.TokenUrl, sheet.ValuesHost,
        ];
        foreach (string address in addresses)
        {
            if (LocalFile.PathOf(address) is { } path)
                yield return path;
        }
        yield return Path.Combine(App.AssetsFolder, sheet.KeyFile);
    }
}
