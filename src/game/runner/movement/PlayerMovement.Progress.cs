using static System.FormattableString;

namespace Tarvello.Game;

// Whatever the track holds, a run ends: one in which she gets no further for a while is lost where she is.
public sealed partial class PlayerMovement
{
    /// <summary>Game seconds in play without getting further along the track. The slowest bridge gains more in that time.</summary>
    const float LongestStandstill = 5;

    /// <summary>Less than this is no way forward: one that is thrown back and runs up again comes no further.</summary>
    const float LeastProgress = 0.25f;

    float farthestZ;
    float standingFor;

    void ForgetProgress()
    {
        farthestZ = Owner.Position.Z;
        standingFor = 0;
    }

    void WatchProgress(float z)
    {
        if (z > farthestZ + LeastProgress || IsWinning)
        {
            farthestZ = MathF.Max(farthestZ, z);
            standingFor = 0;
            return;
        }

        standingFor += Clock.DeltaTime;
        if (standingFor < LongestStandstill)
            return;
        standingFor = 0;
        Log.Warning(Invariant($"[PlayerMovement] no further along the track in {LongestStandstill} s, at z {z:0.#}: the run is lost"));
        Run.player.Lose(Run.currentPlatform);
    }
}
