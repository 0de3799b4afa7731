using System.Diagnostics;

namespace Tarvello.Rig;

/// <summary>Files that are not plain files, for the tests that put one where the game expects a file.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe: opening it for reading waits until something writes to it, which nothing in a test does.</summary>
    public static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        if (making.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}");
    }
}
