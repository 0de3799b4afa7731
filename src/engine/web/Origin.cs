namespace Tarvello.Engine;

/// <summary>
/// Where a document came from, which bounds the addresses that the game follows on its word. What was read from this
/// machine (the settings, the built-in copies, a file: address) may name files of this machine too; what came over the
/// network may name only network addresses, so that a server can never have the game open the player's files. A kept copy
/// is of where it was first read from, wherever it is read from now.
/// </summary>
/// <param name="Name">The document, as the log names it.</param>
public sealed record Origin(string Name, bool IsLocal)
{
    public static readonly Origin BuiltIn = new("the built-in copy", true);

    public static readonly Origin Settings = new("the settings", true);

    /// <summary>The game's own files, at paths that it makes itself: its cache and what its record names.</summary>
    public static readonly Origin Game = new("the game's own files", true);

    /// <summary>What was read from an address: of this machine when that is a file of it, else of the network.</summary>
    public static Origin Of(string address) =>
        new(address, Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { IsFile: true, IsUnc: false });

    /// <summary>A copy kept from an earlier start: of this machine only when it is known to have been read from it.</summary>
    public static Origin Kept(string what, bool wasReadHere = false) => new("the kept copy of " + what, wasReadHere);

    /// <summary>Why the game may not follow an address that the document names; null when it may.</summary>
    public string? Refusal(string address) =>
        IsLocal || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? null
            : $"{address} is named by {Name}, which came over the network and may name only network addresses";
}
