/*
 * Builds two popups that share the layout made by Offer: veil, prize frame, framed preview, and
 * the keep and lose buttons. Shoe puts a Podium into the preview, while StageReward builds its own
 * scaled set there and lets a StateSwitcher pick title, turn and lens by item type. Each popup
 * component must be on its object before Offer runs, since Offer builds under its owner and binds
 * to its methods.
 */
namespace Tarvello.Content;

/// <summary>The offers to keep what the runner picked up and wore during a level.</summary>
static class UnlockScreens
{
    // The popup's two camera places are given in the units of this set: they meet on a figure of this height, standing here.
    const float SetFigureHeight = 2300, FigureHeight = 7, FigureScale = 3.9f;
    static readonly Vector3 SetFigurePlace = new(-2500, -1030, 2232);

    const float FrameRadius = 72;

    public static readonly Template Shoe = new("Unlock shoe", root =>
    {
        var popup = root.Add<UnlockShoePopup>();
        // The title is dropped because Offer has already given it the heels wording.
        var podium = new Podium(Offer(popup, out _));
        podium.CutTo(Podium.Shot.Feet);
        popup.playerCharacter = podium.Model;
    });

    public static readonly Template StageReward = new("Unlock stage reward", root =>
    {
        var popup = root.Add<UnlockStageRewardPopup>();
        var preview = Offer(popup, out var title);
        var set = preview.Stage.AddChild("Set");
        set.LocalScale = new(FigureHeight / SetFigureHeight);
        popup.cameraTransform = preview.Camera.Owner;
        // As a child of the set, the camera has its local places read in set units, 2300 of which
        // make 7 outside.
        popup.cameraTransform.SetParent(set);

        var figure = set.AddChild("Figure", SetFigurePlace);
        // Divides out the set's scale and the renderer's, so the three multiplied together leave
        // 3.9. The set must therefore be scaled first.
        figure.LocalScale = new(FigureScale / UnlockStageRewardPopup.FigureScale / set.LocalScale.X);
        var disc = figure.AddChild("Disc").Show(Podium.Disc).Owner;
        // Set as a world scale, so the scales of set and figure above it don't count.
        disc.WorldScale = new(FigureHeight / CastTemplates.PreviewHeight);
        popup.playerCharacter = CastTemplates.Holder(figure, gameplay: false);
        popup.playerCharacter.parentRenderer.LocalScale = new(UnlockStageRewardPopup.FigureScale);

        popup.look = root.Add<StateSwitcher>()
            .ShowOnlyIn(disc, nameof(ItemType.Heels))
            .Define(nameof(ItemType.Heels), () => Present("NEW_HEELS", turn: 235, fieldOfView: 29))
            .Define(nameof(ItemType.Wings), () => Present("NEW_WINGS", turn: 150, fieldOfView: 54));

        void Present(string titleKey, float turn, float fieldOfView)
        {
            // Replaces the key on the UILocalize together with the text, so that component doesn't
            // keep the title of the other item.
            title.Value = Localization.Get(title.Owner.Get<UILocalize>()!.key = titleKey, toUpper: true);
            figure.LocalEulerAngles = new(0, turn, 0);
            preview.Camera.FieldOfView = fieldOfView;
        }
    });

    /// <summary>Gives the framed picture in which the item is shown close up.</summary>
    static PreviewImage Offer(UnlockPopup popup, out Text title)
    {
        var root = popup.Owner.Screen(ScreenOrder.Unlock);
        root.Veil().Paint = Palette.Veil.WithAlpha(0.9f);
        var page = root.Safe();
        var frame = Prize.Stage(page, "NEW_HEELS", out title).Box(Palette.Blend(0xB58CFF, 0xFFC2E2), FrameRadius).Sized(860, 940);
        frame.Outline = new(Color.White, 12);
        frame.Owner.PopsIn().Sunburst(840);
        var preview = frame.Owner.Preview();
        preview.CornerRadius = FrameRadius;
        page.AdButton("KEEP_IT", popup.OnUnlockBtnClicked, 680).Around(Anchor.Bottom, 0, 390).Owner.Pulses(0.03f);
        page.TextButton("NO_THANKS", popup.OnLoseItClick, Color.White).Around(Anchor.Bottom, 0, 200);
        return preview;
    }
}
