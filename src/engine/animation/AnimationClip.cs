namespace Tarvello.Engine;

/// <summary>
/// Motion over time, addressed by paths so that one clip serves every copy of a template. Times are seconds.
/// Positions, rotations and scales take part in cross-fades; what <see cref="Drive"/> sets does not.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    readonly List<Channel> channels = [];
    readonly List<(int First, int Count, ChannelSampler Sampler)> tracks = [];

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loop { get; } = loop;

    internal List<Channel> Channels => channels;
    internal List<(string Path, Action<SceneObject, float> Apply)> Drivers { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Position(string path, Func<float, Vector3> at) => VectorTrack(path, ChannelKind.Position, at);

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, Eased(keys));

    /// <summary>Animates the local Euler angles, in degrees.</summary>
    public AnimationClip Rotation(string path, Func<float, Vector3> at) =>
        Track([new Channel(path, ChannelKind.Rotation)], (time, values) => values[0] = Quaternion.Euler(at(time)).AsVector4());

    public AnimationClip Rotation(string path, params (float Time, Vector3 Value)[] keys) => Rotation(path, Eased(keys));

    public AnimationClip Scale(string path, Func<float, Vector3> at) => VectorTrack(path, ChannelKind.Scale, at);

    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Scale(path, Eased([.. keys.Select(key => (key.Time, new Vector3(key.Value)))]));

    /// <summary>Animates many channels that are worked out together, such as the bones of a skeleton.</summary>
    public AnimationClip Track(IReadOnlyList<Channel> animated, ChannelSampler sampler)
    {
        tracks.Add((channels.Count, animated.Count, sampler));
        channels.AddRange(animated);
        return this;
    }

    /// <summary>Animates anything else (a colour, a switch, a screen position) from the object and the clip's time.</summary>
    public AnimationClip Drive(string path, Action<SceneObject, float> apply)
    {
        Drivers.Add((path, apply));
        return this;
    }

    /// <summary>Raises a named event whenever playback passes the time; see <see cref="Animator.On"/>.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    /// <summary>The time within the clip after that many passes: wrapped when it loops, held at the end otherwise.</summary>
    internal float SecondsAt(float normalizedTime) =>
        Length * (Loop ? normalizedTime - MathF.Floor(normalizedTime) : Maths.Clamp01(normalizedTime));

    internal void Sample(float seconds, Span<Vector4> values)
    {
        foreach (var (first, count, sampler) in tracks)
            sampler(seconds, values.Slice(first, count));
    }

    AnimationClip VectorTrack(string path, ChannelKind kind, Func<float, Vector3> at) =>
        Track([new Channel(path, kind)], (time, values) => values[0] = new Vector4(at(time), 0));

    static Func<float, Vector3> Eased((float Time, Vector3 Value)[] keys) => time =>
    {
        for (var next = 1; next < keys.Length; next++)
        {
            if (time >= keys[next].Time)
                continue;

            var progress = Maths.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
            return Vector3.Lerp(keys[next - 1].Value, keys[next].Value, Maths.SmoothStep(0, 1, progress));
        }

        return keys[^1].Value;
    };
}
