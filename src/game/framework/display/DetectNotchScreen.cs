/*
 * When its object starts, subtracts the safe area from the display size and fits the owner's panel
 * to the difference, by height in portrait and by width otherwise, then tells listeners.
 */
namespace Hollen.Notch;

/// <summary>Moves its panel out of a notched screen's unsafe band, once, when the panel starts.</summary>
public sealed class DetectNotchScreen : Component
{
    const float InsetPerHiddenPixel = 0.25f, ShiftPerInset = -0.375f, GrowthPerInset = -1.25f;

    public NotchScreenOrientaton GameOrientation = NotchScreenOrientaton.Portrait;

    /// <summary>Its y is added to a portrait panel's inset.</summary>
    public Vector3 offset;

    /// <summary>
    /// Static, so a handler stays subscribed until it is removed, even across scenes.
    /// </summary>
    public static event Action? OnSizeChanged;

    public bool isInitialized { get; private set; }

    protected override void OnStart()
    {
        var safe = NotchScreenUtils.GetAreaSafe();
        Log.Info(FormattableString.Invariant($"{Owner.Name} ::areaSafe:: {safe}"));
        Log.Info(FormattableString.Invariant($"{Owner.Name} ::screenSize:: {Display.Size}"));
        if (Owner.Get<UiRect>() is { } panel)
        {
            Adjust(panel, Display.Size - safe);
            OnSizeChanged?.Invoke();
        }
        // Set even without a panel, and only after the handlers of OnSizeChanged have run.
        isInitialized = true;
    }

    void Adjust(UiRect panel, Vector2 hidden)
    {
        if (GameOrientation == NotchScreenOrientaton.Portrait)
        {
            // With 80 hidden pixels and a zero offset the inset is 20, giving Y -7.5 and height
            // -25.
            var inset = hidden.Y * InsetPerHiddenPixel + offset.Y;
            panel.AnchoredPosition = panel.AnchoredPosition with { Y = ShiftPerInset * inset };
            panel.Size = panel.Size with { Y = GrowthPerInset * inset };
        }
        else
        {
            panel.AnchoredPosition = panel.AnchoredPosition with { X = 0 };
            panel.Size = panel.Size with { X = -hidden.X };
        }
    }
}
