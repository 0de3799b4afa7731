namespace Tarvello.Engine.UI;

/// <summary>Slides a larger child behind its own rectangle. Its position counts canvas units.</summary>
public sealed class ScrollView : Scroller
{
    /// <summary>Pinned to the view's top, or to its left.</summary>
    public UiRect Content { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        Limit = Content.Extent[(int)Axis] - ViewLength;
        Content.AnchoredPosition = Axis == Axis.Vertical
            ? Content.AnchoredPosition with { Y = Position }
            : Content.AnchoredPosition with { X = -Position };
    }
}
