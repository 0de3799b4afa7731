namespace Tarvello.Engine;

/// <summary>
/// The one way from an address to a file of this machine: every read of a file that an address or a path names comes here,
/// with where the address came from, so that what came over the network never has the game open a file, and what the game
/// names itself stays inside the folders that it builds its paths in.
/// </summary>
public static class LocalFile
{
    /// <summary>The path of this machine that an address names, as a file: address or a path; null for any other.</summary>
    public static string? PathOf(string? address) =>
        WebRequest.TryParseAddress(address, out var uri) && uri is { IsFile: true, IsUnc: false } ? uri.LocalPath : null;

    /// <summary>
    /// The bytes of the file at an address of this machine, read within <paramref name="limit"/> and
    /// <paramref name="patience"/> (see <see cref="BoundedFile"/>).
    /// </summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    /// <exception cref="AddressRefusedException">
    /// The origin may not name the address, or the address names no file of this machine.
    /// </exception>
    /// <exception cref="IOException">The file cannot be read, as <see cref="BoundedFile"/> says.</exception>
    public static byte[] Read(string address, Origin origin, long limit, TimeSpan? patience = null)
    {
        if (origin.Refusal(address) is { } refusal)
            throw new AddressRefusedException(refusal);
        if (PathOf(address) is not { } path)
            throw new AddressRefusedException($"{address} names no file of this machine");
        return BoundedFile.Read(path, limit, patience);
    }
}

/// <summary>An address that the game does not follow, because of what named it.</summary>
public sealed class AddressRefusedException(string message) : IOException(message);
