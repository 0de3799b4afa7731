using System.Runtime.InteropServices;

namespace Tarvello.Engine;

/// <summary>
/// Mixes weighted clips into one pose for the objects below a root. A property that some clip has animated returns to
/// its resting value wherever the playing clips leave it out.
/// </summary>
/// <param name="expectedSlots">Room for the animated properties, so that binding the first clips does not grow the list.</param>
sealed class PoseBlender(SceneObject root, int expectedSlots = 0)
{
    const int Unbound = -1;

    struct Slot
    {
        public SceneObject Target;
        public ChannelKind Kind;
        public Vector4 Rest;
        public Vector4 Shown;
        public Vector4 Held;
        public Vector4 Sum;
        public float Weight;
    }

    sealed record Binding(int[] Slots, Vector4[] Values, SceneObject?[] Driven);

    readonly List<Slot> slots = new(expectedSlots);
    readonly Dictionary<AnimationClip, Binding> bindings = [];

    public void Add(AnimationClip clip, float normalizedTime, float weight)
    {
        if (weight <= 0)
            return;

        var binding = Bind(clip);
        clip.Sample(clip.SecondsAt(normalizedTime), binding.Values);
        var all = CollectionsMarshal.AsSpan(slots);
        for (var i = 0; i < binding.Slots.Length; i++)
        {
            if (binding.Slots[i] != Unbound)
                Accumulate(ref all[binding.Slots[i]], binding.Values[i], weight);
        }
    }

    /// <summary>Remembers the pose now shown, so that a fade can start from the middle of another.</summary>
    public void Hold()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
            slot.Held = slot.Shown;
    }

    public void AddHeld(float weight)
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
            Accumulate(ref slot, slot.Held, weight);
    }

    /// <summary>Writes the mix to the objects and starts an empty one.</summary>
    public void Apply()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(slots))
        {
            if (slot.Weight < 1)
                Accumulate(ref slot, slot.Rest, 1 - slot.Weight);

            slot.Shown = slot.Kind == ChannelKind.Rotation ? Vector4.Normalize(slot.Sum) : slot.Sum;
            slot.Sum = Vector4.Zero;
            slot.Weight = 0;
            if (slot.Target.Exists() && Read(slot.Target, slot.Kind) != slot.Shown)
                Write(slot.Target, slot.Kind, slot.Shown);
        }
    }

    public void Drive(AnimationClip clip, float normalizedTime)
    {
        var driven = Bind(clip).Driven;
        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i] is { } target && target.Exists())
                clip.Drivers[i].Apply(target, clip.SecondsAt(normalizedTime));
        }
    }

    static void Accumulate(ref Slot slot, Vector4 value, float weight)
    {
        // A quaternion and its negative are the same turn; mixing takes the short way only when they agree in sign.
        var opposed = slot.Kind == ChannelKind.Rotation && Vector4.Dot(slot.Sum, value) < 0;
        slot.Sum += value * (opposed ? -weight : weight);
        slot.Weight += weight;
    }

    Binding Bind(AnimationClip clip) => bindings.TryGetValue(clip, out var known) ? known : bindings[clip] = NewBinding(clip);

    Binding NewBinding(AnimationClip clip) => new(
        [.. clip.Channels.Select(SlotOf)],
        new Vector4[clip.Channels.Count],
        [.. clip.Drivers.Select(driver => Resolve(driver.Path))]);

    int SlotOf(Channel channel)
    {
        if (Resolve(channel.Path) is not { } target)
            return Unbound;

        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Target == target && slots[i].Kind == channel.Kind)
                return i;
        }

        var rest = Read(target, channel.Kind);
        slots.Add(new Slot { Target = target, Kind = channel.Kind, Rest = rest, Shown = rest, Held = rest });
        return slots.Count - 1;
    }

    SceneObject? Resolve(string path) => path.Length == 0 ? root : root.Find(path);

    static Vector4 Read(SceneObject target, ChannelKind kind) => kind switch
    {
        ChannelKind.Position => new Vector4(target.LocalPosition, 0),
        ChannelKind.Rotation => target.LocalRotation.AsVector4(),
        _ => new Vector4(target.LocalScale, 0),
    };

    static void Write(SceneObject target, ChannelKind kind, Vector4 value)
    {
        if (kind == ChannelKind.Position)
            target.LocalPosition = value.AsVector3();
        else if (kind == ChannelKind.Rotation)
            target.LocalRotation = value.AsQuaternion();
        else
            target.LocalScale = value.AsVector3();
    }
}
