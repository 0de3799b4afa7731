using static System.FormattableString;

namespace Tarvello.Game;

/// <summary>
/// Keeps a catalogue's speeds to what the track can be laid at and the runner can walk. A number outside, NaN and the
/// infinities too, reads as 0, the usual value, with a warning that names the song: a speed of 1e30 lays the track past
/// what a float can tell apart, and a lap that slows down plays its song ever slower.
/// </summary>
public static class SongSpeeds
{
    // Slower than a unit a second, pickups a beat apart lie inside one another and she can no longer take them one by one.
    const float Slowest = 1;

    // Her top speed, which endless laps reach when the catalogue sets no limit; the track's triggers are swept for it.
    const float Fastest = Constants.Configs.MAX_SPEED;

    // Her walk plays at the song's tempo times the steps a beat. From a step every four beats to eight a beat she still
    // walks; beyond, her feet blur and the walk's footsteps are replayed many times a frame.
    const float FewestSteps = 0.25f;
    const float MostSteps = 8;

    // Each lap is at least as fast as the one before: a slower one would play the song slower, until a lap lasted hours.
    const float SteadyLap = 1;

    public static void Check(SongData song)
    {
        song.speed = Within(song, nameof(song.speed), song.speed, Slowest, Fastest);
        song.stepSpeed = Within(song, nameof(song.stepSpeed), song.stepSpeed, FewestSteps, MostSteps);
        song.increaseSpeed = Within(song, nameof(song.increaseSpeed), song.increaseSpeed, SteadyLap, float.PositiveInfinity);
        float speed = song.speed == 0 ? Constants.Configs.SPEED : song.speed;
        song.maxSpeed = Within(song, nameof(song.maxSpeed), song.maxSpeed, speed, Fastest);
    }

    /// <summary>The value, or 0 for the usual one when it is not from least to most.</summary>
    static float Within(SongData song, string name, float value, float least, float most)
    {
        if (value == 0 || (float.IsFinite(value) && value >= least && value <= most))
            return value;

        Log.Warning(Invariant($"[SongData] {song.ID}: the track cannot be laid at a {name} of {value}; the usual one is used"));
        return 0;
    }
}
