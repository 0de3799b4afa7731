namespace Tarvello.Engine;

public sealed partial class Animator
{
    // A loop played at an absurd speed would otherwise replay its events for ever within one frame; of more passes than
    // this in a frame, only the last are heard. The longest frame at any sensible speed holds far fewer.
    const int MostPassesHeard = 16;

    readonly Dictionary<string, Action> handlers = [];

    // An event at the very moment a state is entered fires too; later ones fire when playback moves past them.
    bool isAtEntry;

    /// <summary>Calls the handler whenever a playing clip raises the named event.</summary>
    public Animator On(string eventName, Action handler)
    {
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + handler;
        return this;
    }

    void RaiseEvents(AnimationClip clip, float from, float to)
    {
        var includesStart = isAtEntry;
        isAtEntry = false;
        if (clip.Events.Count == 0)
            return;

        long lastPass = clip.Loop ? Maths.FloorToInt(to) : 0;
        long firstPass = clip.Loop ? Math.Max(Maths.FloorToInt(from), lastPass - MostPassesHeard) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var (time, name) in clip.Events)
            {
                var at = pass + (clip.Length > 0 ? time / clip.Length : 0);
                if ((at > from || (includesStart && at == from)) && at <= to)
                    handlers.GetValueOrDefault(name)?.Invoke();
            }
        }
    }
}
