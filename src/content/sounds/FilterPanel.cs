/*
 * Builds a debug panel with a row for each FilterEnum value: one button applies that filter
 * through the sound manager, the other removes it. Rows come from the enum, so a new value gets
 * its buttons without a change here.
 */
namespace Tarvello.Content;

/// <summary>The developer's buttons for trying each filter on the sound effects.</summary>
static class FilterPanel
{
    const float ButtonWidth = 460, ButtonHeight = 84;

    public static readonly Template Template = new("FilterPanel", root =>
    {
        var rows = root.Screen(ScreenOrder.Logs, fadesIn: false).Column(1000, spacing: 12).At(Anchor.Top, 0, -260);
        foreach (var kind in Enum.GetValues<FilterEnum>())
        {
            var row = rows.Row(ButtonHeight);
            // The manager is looked up at each press, so the panel can be built before it exists.
            Button(row, $"Set {kind}", () => SoundManagerBase.Instance.ApplySampleFilter(kind));
            Button(row, $"Remove {kind}", () => SoundManagerBase.Instance.RemoveFilter(0, kind));
        }
    });

    static void Button(SceneObject row, string text, Action onClick)
    {
        var box = row.Box(Palette.Shade, radius: 24).Sized(ButtonWidth, ButtonHeight).Named(text).Owner;
        box.Label(text, 38, Color.White).Fill();
        box.Pressable(onClick);
    }
}
