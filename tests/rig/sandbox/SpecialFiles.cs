using System.Diagnostics;
using System.Text;

namespace Tarvello.Rig;

/// <summary>What stands where the game expects a file, for the tests that put something odd there.</summary>
public static class SpecialFiles
{
    /// <summary>
    /// Puts at the path one of the things that are no plain file of bytes: a "folder", a "pipe" (opening it for reading
    /// waits until something opens it for writing, which nothing in a test does), or an "endless" link to a device that
    /// never runs dry. False for any other kind, which the test makes itself.
    /// </summary>
    public static bool TryPut(string path, string kind)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                return true;
            case "pipe":
                MakePipe(path);
                return true;
            case "endless":
                File.CreateSymbolicLink(path, "/dev/zero");
                return true;
            default:
                return false;
        }
    }

    public static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        if (making.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}");
    }

    /// <summary>
    /// A file of one byte past the limit, which takes no room on the disk: the text, then NULs, which a reader of text takes
    /// off. With a whole text, only its size keeps it from being read.
    /// </summary>
    public static void MakeLargerThan(string path, long limit, string text = "")
    {
        using var file = File.Create(path);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.SetLength(limit + 1);
    }
}
