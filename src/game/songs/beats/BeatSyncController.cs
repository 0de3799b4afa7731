namespace Tarvello.Game;

/// <summary>Turns the song clock into beats, for whatever pulses with the music.</summary>
public sealed class BeatSyncController : Component
{
    /// <summary>A level file may name any tempo; above this the grid would only fill the memory.</summary>
    const int FastestTempo = 6000;

    /// <summary>Switched off, only the notes make beats.</summary>
    public bool useBpm;

    readonly List<float> timeAppearNotes = [];
    readonly List<float> bpmTimes = [];
    int currentIndex;
    int currentIndexTime;

    /// <summary>Raised on the even grid of the song's tempo, just before the enabled <see cref="BeatSyncer"/>s answer it.</summary>
    public static event Action? OnBeatBPM;

    /// <summary>Raised at each distinct note time of the level.</summary>
    public static event Action? OnBeatMidi;

    public void Init(IEnumerable<LevelNote>? notes, int bpm, AudioClip mp3)
    {
        if (notes is null)
            return;

        timeAppearNotes.Clear();
        timeAppearNotes.AddRange(notes.Select(note => note.timeAppear).Distinct());

        bpmTimes.Clear();
        float beatDuration = bpm > 0 ? 60f / Math.Min(bpm, FastestTempo) : float.PositiveInfinity;
        for (float time = 0; time < mp3.Length; time += beatDuration)
            bpmTimes.Add(time);

        Log.Info($"bpmTimes: {bpmTimes.Count}, beatDuration: {beatDuration}, bpm: {bpm}");
        DoReset();
    }

    public void UpdateTime(float time)
    {
        while (useBpm && Passes(bpmTimes, ref currentIndex, time))
        {
            OnBeatBPM?.Invoke();
            BeatSyncer.Beat();
        }
        while (Passes(timeAppearNotes, ref currentIndexTime, time))
            OnBeatMidi?.Invoke();
    }

    public void DoReset() => currentIndex = currentIndexTime = 0;

    static bool Passes(List<float> times, ref int next, float time)
    {
        bool due = next < times.Count && time >= times[next];
        if (due)
            next++;
        return due;
    }
}
