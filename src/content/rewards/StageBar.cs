/*
 * Lays out the stage's levels as evenly spaced beads and hands them to a StageProgressionUI. Each
 * bead carries a StateSwitcher whose callbacks repaint and resize it.
 */
namespace Tarvello.Content;

/// <summary>The five levels of the stage, as beads on a string.</summary>
static class StageBar
{
    const float Step = 136, Bead = 88;

    public static StageProgressionUI Build(SceneObject parent)
    {
        const int count = StageProgressionController.NUMBEROFLEVELS;
        var bar = parent.Box(Palette.Glass, Kit.Round).Sized(count * Step, Bead + 32).Named("Stage bar").Hidden().Owner;
        // Reaches from the centre of the first bead to that of the last: 4 * 136 = 544 for five
        // levels.
        bar.Box(Color.White.WithAlpha(0.5f), Kit.Round).Sized((count - 1) * Step, 10);
        return bar.Add(new StageProgressionUI
        {
            content = bar.Rect,
            levels = [.. Enumerable.Range(0, count).Select(index => Slot(bar, (index - (count - 1) / 2f) * Step))],
            icons = [Icons.Shoe, Icons.Person, Icons.Wing],
        });
    }

    static StageLevelUI Slot(SceneObject bar, float x)
    {
        var bead = bar.Box(Color.White, Kit.Round).Sized(Bead, Bead).Around(Anchor.Center, x).Named("Level");
        bead.Outline = new(Color.White, 6);
        var slot = new StageLevelUI
        {
            levelText = bead.Owner.Label(size: 48, color: Color.White).Fill(8),
            icon = bead.Owner.Icon(null, 60),
        };
        // Defined once slot exists, because the callbacks read it: hasIcon counts when Ahead is
        // applied, not at build time. The current bead grows to 88 * 1.3 = 114.4, still within the
        // bar's height of 120.
        slot.visualState = bead.Owner.Add<StateSwitcher>()
            .Define(StageLevelUI.Done, () => Look(Tone.Mint, 1))
            .Define(StageLevelUI.Ahead, () => Look(slot.hasIcon ? Tone.Gold : Tone.Violet, 1))
            .Define(StageLevelUI.Current, () => Look(Tone.Pink, 1.3f));
        return bead.Owner.Add(slot);

        void Look(Tone tone, float scale) => (bead.Paint, bead.Owner.LocalScale) = (tone.Face, new(scale));
    }
}
