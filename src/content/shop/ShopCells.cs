/*
 * Builds the templates for one shop item, as a card wired to its ItemShop component. Build makes
 * what both kinds share: the face, the icon, the padlock, the tick, and the switcher that changes
 * them by status. Priced calls Build first, then lays its buttons and captions over the card's
 * foot, adds the wording for owned items to that same switcher, and gives the cell a second
 * switcher that picks the button. Presses go to the cell's own handlers.
 */
namespace Tarvello.Content;

/// <summary>An item's card: plain in the classic shop, with its price or its count of ads in the new one.</summary>
static class ShopCells
{
    const float Width = 268, Height = 312, ButtonHeight = 76;

    /// <summary>A priced cell is taller than it is wide, to make room for its button; a plain one is square.</summary>
    public static readonly Vector2 PlainShape = new(1, 1), PricedShape = new(Width, Height);

    /// <summary>
    /// Face paints for the selected, unselected and undefined statuses, in that order.
    /// </summary>
    static readonly Paint Worn = Palette.Blend(0xFFE3F1, 0xFFB8DB);
    static readonly Paint Owned = Palette.Blend(0xF4ECFF, 0xE0CFFF);
    static readonly Paint Locked = Palette.Blend(0xE9E4F3, 0xD6CEE6);

    public static readonly Template Plain = new("Cell", root => Build(root.Add<ItemShop>(), footer: 0));

    public static readonly Template Priced = new("Cell", root =>
    {
        var cell = root.Add<ItemShop2>();
        // A footer of 76 - 16 = 60 puts the icon's bottom inset at 14 + 60 = 74, against 14 on a
        // plain card.
        var card = Build(cell, footer: ButtonHeight - 16);

        var note = card.Caption("REWARD_ONLY", 34, Palette.SoftInk).Across(Anchor.Bottom, 60, 12, 16);
        // Both buttons take the same place at the card's foot, since the switcher below shows them
        // in different states.
        var watch = card.AdButton("", cell.OnRewardBtnClicked, Width - 32, ButtonHeight).Named("Watch").At(Anchor.Bottom, 0, 20);
        var buy = card.PriceButton(cell.OnCoinBtnClicked, Width - 32, ButtonHeight).At(Anchor.Bottom, 0, 20);
        watch.Label.Size = buy.Label.Size = 42;
        (cell.rewardAdText, cell.coinText) = (watch.Label, buy.Label);

        var owned = card.Group("Owned").Fill();
        var state = owned.Label(size: 36, color: Palette.SoftInk).Across(Anchor.Bottom, 60, 12, 16);
        // Extends the switcher that Build stored in the cell, so Build has to run before this.
        cell.stateSelected.ShowOnlyIn(owned, nameof(ItemShop.Status.selected), nameof(ItemShop.Status.unselected))
            .Define(nameof(ItemShop.Status.selected), () => Say("WEARING", Palette.Accent))
            .Define(nameof(ItemShop.Status.unselected), () => Say("WEAR", Palette.SoftInk));

        // NoButton alone does not bring up the note: the status must also be undefined, or it
        // would lie over the WEAR or WEARING text. The status is read when the state is applied,
        // so it has to be set before the switch.
        cell.buttonState = card.Add<StateSwitcher>()
            .ShowOnlyIn(watch.Owner, ItemShop2.AdButton)
            .ShowOnlyIn(buy.Owner, ItemShop2.DiamondButton)
            .ShowOnlyIn(note.Owner, ItemShop2.NoButton)
            .Define(ItemShop2.NoButton, () => note.Enabled = cell.status == ItemShop.Status.undefined);

        void Say(string key, Color color) => (state.Value, state.Color) = (Localization.Get(key), color);
    });

    static SceneObject Build(ItemShop cell, float footer)
    {
        var card = cell.Owner.Sized(Width, Height).Pressable(cell.OnBtnSelectedClick).Body;
        var face = card.Box(Locked, 40).Fill();
        cell.iconImg = card.Icon(null).Fill(new(14, 14, 14, 14 + footer));
        var padlock = card.Icon(Icons.Lock, 46, Tone.Grey.Deep).At(Anchor.TopLeft, 16, -16);
        var tick = card.Box(Tone.Mint.Face, Kit.Round).Sized(62, 62).Around(Anchor.TopRight, -22, -22).Named("Tick");
        tick.Outline = new(Color.White, 5);
        tick.Owner.Icon(Icons.Check, 38);

        // Each status sets the outline as well as the paint, or a card that is no longer selected
        // would keep its accent outline.
        cell.stateSelected = cell.Owner.Add<StateSwitcher>()
            .ShowOnlyIn(tick.Owner, nameof(ItemShop.Status.selected))
            .ShowOnlyIn(padlock.Owner, nameof(ItemShop.Status.undefined))
            .Define(nameof(ItemShop.Status.selected), () => (face.Paint, face.Outline) = (Worn, new(Palette.Accent, 7)))
            .Define(nameof(ItemShop.Status.unselected), () => (face.Paint, face.Outline) = (Owned, default))
            .Define(nameof(ItemShop.Status.undefined), () => (face.Paint, face.Outline) = (Locked, default));
        return card;
    }
}
