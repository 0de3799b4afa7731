namespace Tarvello.Game;

/// <summary>A decoration that answers the beats of the song's tempo while it is enabled.</summary>
public class BeatSyncer : Component
{
    /// <summary>The answer to a beat is under way.</summary>
    protected bool isBeat;

    public virtual void OnBeat() => isBeat = true;

    protected override void OnEnable()
    {
        BeatSyncController.OnBeatBPM -= OnBeat;
        BeatSyncController.OnBeatBPM += OnBeat;
    }

    protected override void OnDisable() => BeatSyncController.OnBeatBPM -= OnBeat;
}
