namespace Tarvello.Engine.UI;

/// <summary>
/// The root of a tree of rectangles. It covers the window and is at least 1080 by 1920 units, and it is scaled so that the
/// world position of everything on it is a screen pixel. A canvas inside another only has its own sorting order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Higher orders are drawn later and touched first; among equals, the one switched on last.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The canvas stands in the scene at its object's pose, seen through <see cref="Camera"/>, and takes no touches.
    /// </summary>
    public bool InWorld { get; set; }

    /// <summary>The camera that looks at a canvas in the world; the main one when null.</summary>
    public Camera? Camera { get; set; }

    /// <summary>It paints every pixel, so the scene and the canvases under it are not drawn while it is not faded.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Screen pixels per unit.</summary>
    public float Scale => ScreenScale;

    internal long EnabledTurn { get; private set; }

    internal static float ScreenScale =>
        Math.Min(Math.Max(1, Display.Width) / ReferenceSize.X, Math.Max(1, Display.Height) / ReferenceSize.Y);

    internal static Vector2 ScreenExtent => new Vector2(Display.Width, Display.Height) / ScreenScale;

    static long turns;

    protected override void OnEnable()
    {
        EnabledTurn = ++turns;
        CoverScreen();
        Ui.Register(this);
    }

    protected override void OnDisable() => Ui.Unregister(this);

    internal void CoverScreen()
    {
        if (InWorld || Owner.Rect.Parent is not null)
            return;
        var centre = new Vector3(Display.Width, Display.Height, 0) / 2;
        if (Owner.LocalPosition != centre || Owner.LocalScale.X != ScreenScale)
            (Owner.LocalPosition, Owner.LocalScale) = (centre, new Vector3(ScreenScale));
    }
}
