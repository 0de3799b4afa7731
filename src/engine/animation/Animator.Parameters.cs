/*
 * Holds the animator's named flags, triggers and floats, each created by its first use. A flag or
 * trigger is set by being present in its set, so an unknown name reads as false.
 */
namespace Tarvello.Engine;

public sealed partial class Animator
{
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> floats = [];

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value)
            flags.Add(name);
        else
            flags.Remove(name);
    }

    /// <summary>
    /// A value that was set wins even if it is 0; otherwise the controller's default applies, then
    /// 0.
    /// </summary>
    public float GetFloat(string name) =>
        floats.TryGetValue(name, out var value) ? value : controller?.FloatDefaults.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Takes over another animator's state, time, flags and floats; its triggers stay behind.</summary>
    public void ContinueFrom(Animator other)
    {
        // Without this, clearing the sets below would wipe the very values to be copied.
        if (other == this)
            return;

        // With no state to take over, this animator keeps its own but still takes the parameters.
        if (other.CurrentState != null)
            Play(other.CurrentState, other.NormalizedTime);

        flags.Clear();
        flags.UnionWith(other.flags);
        floats.Clear();
        foreach (var (name, value) in other.floats)
            floats[name] = value;
    }

    /// <summary>
    /// Cleared floats fall back to the controller's defaults, not necessarily to zero.
    /// </summary>
    void ClearParameters()
    {
        flags.Clear();
        triggers.Clear();
        floats.Clear();
    }
}
