using System.Diagnostics;

namespace Tarvello.Playtest;

static class ChildProcess
{
    /// <summary>Runs this very command line again with more arguments, on the same terminal. True when it went well.</summary>
    public static bool Run(params IEnumerable<string> moreArguments)
    {
        // The program has no launcher of its own: the process is dotnet, and the first argument is this assembly.
        using var child = Process.Start(Environment.ProcessPath!, [.. Environment.GetCommandLineArgs(), .. moreArguments]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
