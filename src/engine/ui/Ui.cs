namespace Tarvello.Engine.UI;

/// <summary>The canvases that are switched on, and their three moments of a frame.</summary>
public static class Ui
{
    static readonly List<Canvas> canvases = [];
    static readonly PointerRouter router = new();
    static readonly Painter painter = new();

    static Ui() => Overlay.Painting += Draw;

    /// <summary>From the back to the front.</summary>
    public static IReadOnlyList<Canvas> Canvases => InOrder();

    public static bool HidesScene => TopmostOpaque() >= 0;

    /// <summary>The frontmost control or solid graphic at a screen pixel.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var ordered = InOrder();
        for (var i = ordered.Count - 1; i >= 0; i--)
            if (!ordered[i].InWorld && HitTest(ordered[i].Owner.Rect, screenPoint) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The control that a press at a screen pixel would work, if any.</summary>
    public static Control? ControlAt(Vector2 screenPoint) =>
        HitTest(screenPoint)?.GetInParent<Control>() is { IsUsable: true } control ? control : null;

    internal static void RouteInput() => Log.Guard(static () => router.Route());

    internal static void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].CoverScreen();
            LayoutPass.Run(canvases[i].Owner.Rect);
        }
    }

    static void Draw()
    {
        for (var i = Math.Max(0, TopmostOpaque()); i < canvases.Count; i++)
            painter.Draw(canvases[i]);
    }

    static int TopmostOpaque() =>
        InOrder().FindLastIndex(static canvas => canvas.IsOpaque && canvas.Owner.Get<FadeGroup>() is null or { Alpha: >= 1 });

    internal static void Register(Canvas canvas) => canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The rectangle of a child that is shown as part of its parent's canvas.</summary>
    internal static UiRect? ShownChild(SceneObject parent, int index) =>
        parent.Children[index] is { ActiveSelf: true } child && child.Get<Canvas>() is null ? child.Get<UiRect>() : null;

    static List<Canvas> InOrder()
    {
        canvases.Sort(static (a, b) => (a.SortingOrder, a.EnabledTurn).CompareTo((b.SortingOrder, b.EnabledTurn)));
        return canvases;
    }

    static SceneObject? HitTest(UiRect rect, Vector2 point)
    {
        var owner = rect.Owner;

        if (owner.Get<Mask>() is not { Enabled: true } || rect.Contains(point))
            for (var i = owner.Children.Count - 1; i >= 0; i--)
                if (ShownChild(owner, i) is { } child && HitTest(child, point) is { } hit)
                    return hit;

        var solid = owner.Get<Control>() is { Enabled: true } || owner.Get<Graphic>() is { Enabled: true, BlocksPointer: true };
        return solid && rect.Contains(point) ? owner : null;
    }
}
