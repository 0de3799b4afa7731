/*
 * Makes tweens that wait, or blend between two values fixed at the call, and that are listed for
 * playing as soon as they are constructed.
 */
namespace Tarvello.Engine;

public sealed partial class Tween
{
    /// <summary>
    /// Even with zero seconds the action waits for a later AdvanceAll.
    /// </summary>
    public static Tween After(float seconds, Action? action, bool unscaled = false) =>
        new Tween(seconds, apply: null).Unscaled(unscaled).OnComplete(action);

    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        new(seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) =>
        new(seconds, t => set(Color.Lerp(from, to, t)));
}
