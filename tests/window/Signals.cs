/*
 * Sends a signal through the shell's kill, without awaiting the target's reaction.
 */
namespace Tarvello.Window.Tests;

static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
