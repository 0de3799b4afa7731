using System.Diagnostics;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>Holds the game to its frame rate: steering and some motions count in frames.</summary>
sealed class FramePacer
{
    readonly Stopwatch clock = new();
    double frameTime = -FrameSeconds;

    static double FrameSeconds => 1.0 / App.TargetFrameRate;

    /// <summary>Returns the seconds since the previous frame. Frames that are on time are exactly one period apart.</summary>
    public float WaitForFrame()
    {
        clock.Start();
        var (previous, now) = (frameTime, clock.Elapsed.TotalSeconds);
        frameTime = Math.Max(previous + FrameSeconds, now);
        if (frameTime > now)
            SDL_DelayNS((ulong)((frameTime - now) * 1e9));
        return (float)(frameTime - previous);
    }
}
