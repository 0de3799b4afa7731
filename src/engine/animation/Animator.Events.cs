namespace Tarvello.Engine;

public sealed partial class Animator
{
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

        var lastPass = clip.Loop ? Maths.FloorToInt(to) : 0;
        for (var pass = clip.Loop ? Maths.FloorToInt(from) : 0; pass <= lastPass; pass++)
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
