/*
 * While enabled, listens to the static event that PositionRangeTarget raises as runners move, and
 * compares Z positions alone.
 */
namespace Tarvello.Game;

/// <summary>Fires once for each runner that comes within range of it along the track, without any physics.</summary>
public sealed class PositionRangeTrigger : Component
{
    public float range = 5;
    public Action<string>? onEnter;

    /// <summary>
    /// Tags that have fired. Enabling clears them, so a reused trigger fires again.
    /// </summary>
    readonly HashSet<string> otherEnter = [];

    public void OnPositionChanged(PositionRangeTarget target)
    {
        // At Z 100 with range 5 this passes from Z 95 on, with no upper limit.
        if (!Owner.Exists() || target.Owner.Position.Z < Owner.Position.Z - range)
            return;
        string tag = target.CustomTag;
        // A jumping runner is not recorded, so a later report can still fire for her.
        if (otherEnter.Contains(tag) || target.Owner.Get<Character>() is { CurrentState: State.Jump })
            return;
        otherEnter.Add(tag);
        onEnter?.Invoke(tag);
        target.EnterRange(Owner.Tag);
    }

    protected override void OnEnable()
    {
        otherEnter.Clear();
        PositionRangeTarget.OnPositionChanged += OnPositionChanged;
    }

    protected override void OnDisable() => PositionRangeTarget.OnPositionChanged -= OnPositionChanged;
}
