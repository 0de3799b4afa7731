namespace Tarvello.Content;

// Small motions, all in real time, so that they go on while the game is held.
public static partial class Kit
{
    /// <summary>Fades in whenever it is switched on.</summary>
    public static SceneObject FadesIn(this SceneObject part, float delay = 0)
    {
        var group = part.GetOrAdd<FadeGroup>();
        return part.Add(new Entrance(0.16f, delay, progress => group.Alpha = progress)).Owner;
    }

    /// <summary>Springs to its size whenever it is switched on.</summary>
    public static SceneObject PopsIn(this SceneObject part) => part.Add(new Entrance(0.26f, 0, progress =>
        part.LocalScale = new(float.Lerp(0.7f, 1, Easing.Apply(Ease.OutBack, progress))))).Owner;

    /// <summary>Swells and shrinks for ever, by a share of its size.</summary>
    public static SceneObject Pulses(this SceneObject part, float amount = 0.04f, float seconds = 1.1f) =>
        part.EachFrame(() => part.LocalScale = new(1 + amount * float.SinPi(2 * Clock.RealTime / seconds)));

    public static SceneObject Spins(this SceneObject part, float degreesPerSecond) =>
        part.EachFrame(() => part.LocalEulerAngles = new(0, 0, -degreesPerSecond * Clock.RealTime % 360));

    /// <summary>Keeps a look in step with something else, just before every drawing.</summary>
    public static SceneObject EachFrame(this SceneObject part, Action follow) => part.Add(new Follower(follow)).Owner;
}
