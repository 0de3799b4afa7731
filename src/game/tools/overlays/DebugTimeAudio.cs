using static System.FormattableString;

namespace Tarvello.Game;

/// <summary>Shows the song clock beside the audio source's own time.</summary>
public sealed class DebugTimeAudio : Component
{
    /// <summary>The most, in seconds, by which an item may miss its note before that is shown in red.</summary>
    const float Tolerance = 0.1f;

    public Text tSp = null!;
    public Text tAus = null!;
    public Text diffau = null!;
    public Text diff = null!;
    public Text latencyHardware = null!;

    public void CheckNoteTiming(ItemBase item)
    {
        float lateness = AudioPlayer.Instance.Time - (item.levelNote?.timeAppear ?? 0);
        diff.Color = MathF.Abs(lateness) > Tolerance ? new Color(1, 0, 0) : Color.Black;
        diff.Value = Invariant($"diff sp - note: {lateness}");
    }

    protected override void OnEnable() =>
        latencyHardware.Value = Invariant($"Latency hardware : {AutoDetectLatency.timeLatency}");

    protected override void OnUpdate()
    {
        var (clock, source) = (AudioPlayer.Instance.Time, AudioPlayer.Instance.TimeAudioSource);
        tSp.Value = Invariant($" sp : {clock}");
        tAus.Value = Invariant($" au : {source}");
        diffau.Value = Invariant($"diff sp - audiosource: {clock - source}");
    }
}
