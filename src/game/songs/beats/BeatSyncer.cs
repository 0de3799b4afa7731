namespace Tarvello.Game;

/// <summary>A decoration that answers the beats of the song's tempo while it is enabled.</summary>
public class BeatSyncer : Component
{
    // The scenery switches decorations on and off all the way along the track. Each change to an event would copy the list of
    // its handlers, so they are kept here instead, in the order in which they were enabled.
    static readonly List<BeatSyncer> Listening = [];
    static BeatSyncer[] answering = [];

    /// <summary>The answer to a beat is under way.</summary>
    protected bool isBeat;

    public virtual void OnBeat() => isBeat = true;

    /// <summary>Every decoration enabled at the beat answers it, even if an earlier answer switches it off.</summary>
    internal static void Beat()
    {
        int count = Listening.Count;
        if (answering.Length < count)
            answering = new BeatSyncer[Listening.Capacity];
        Listening.CopyTo(answering);
        for (int i = 0; i < count; i++)
            answering[i].OnBeat();
        Array.Clear(answering, 0, count);
    }

    protected override void OnEnable()
    {
        Listening.Remove(this);
        Listening.Add(this);
    }

    protected override void OnDisable() => Listening.Remove(this);
}
