namespace Tarvello.Desktop;

public sealed record LaunchOptions
{
    /// <summary>Null for the system's per-user place.</summary>
    public string? DataFolder { get; init; }

    public string? SettingsFile { get; init; }

    /// <summary>Null for the usual size, or as much of it as fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Switched off, the game plays on in a window that has lost the focus.</summary>
    public bool PausesInBackground { get; init; } = true;
}

/// <summary>The game cannot start on this machine. The message is one line that says why.</summary>
public sealed class LaunchException(string message) : Exception(message);
