/*
 * Clicks and horizontal drags both go through OnDrag, which turns the pointer's place on the track
 * into Value. Changed is raised only if the clamped value differs from before. The fill and handle
 * are refreshed in OnLateUpdate, so they also follow SetWithoutNotify.
 */
namespace Tarvello.Engine.UI;

/// <summary>Picks a number by a position along its width.</summary>
public sealed class Slider : Control
{
    float value;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetWithoutNotify(float wanted) => value = Maths.Clamp(wanted, Min, Max);

    protected internal override void OnClick(Pointer pointer) => OnDrag(pointer);

    /// <summary>
    /// Vertical drags are left to the controls around it.
    /// </summary>
    protected internal override bool TakesDrag(Axis direction) => direction == Axis.Horizontal;

    protected internal override void OnDrag(Pointer pointer)
    {
        var track = Owner.Rect.Area;
        // With Min 0, Max 10 and a track from -50 that is 200 wide, a local X of 0 gives 50 / 200
        // = 0.25 and so 2.5.
        Value = Maths.Lerp(Min, Max, (Owner.Rect.ToLocal(pointer.Position).X - track.X) / track.Width);
    }

    protected override void OnLateUpdate()
    {
        var fraction = Maths.InverseLerp(Min, Max, value);
        Fill?.FillAmount = fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
    }
}
