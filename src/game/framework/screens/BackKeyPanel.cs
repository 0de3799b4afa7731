namespace Hollen.GUI;

/// <summary>
/// Gives a panel that has no screen slot the back key that a screen has: while the panel is up, a press closes it, and
/// no screen below its canvas sees that press.
/// </summary>
public sealed class BackKeyPanel : Component
{
    static readonly List<BackKeyPanel> Up = [];

    public required Action onBackKey;

    Canvas? canvas;

    internal int SortingOrder => canvas?.SortingOrder ?? 0;

    /// <summary>The highest sorting order among the panels that are up; 0 while none is.</summary>
    internal static int TopOrder
    {
        get
        {
            int top = 0;
            foreach (var panel in Up)
                top = Math.Max(top, panel.SortingOrder);
            return top;
        }
    }

    protected override void OnEnable()
    {
        canvas ??= Owner.GetInParent<Canvas>();
        Up.Add(this);
    }

    protected override void OnDisable() => Up.Remove(this);

    protected override void OnUpdate()
    {
        if (Input.BackPressed && GUIManagerBase.instance?.ClaimBackKey(this) == true)
            onBackKey();
    }
}
