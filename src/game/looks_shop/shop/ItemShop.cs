/*
 * Holds one item and its status and redraws the cell when either is set through OnSet or
 * UpdateStatus; a click only raises OnSelected, and the listener decides the new status.
 */
namespace Tarvello.Game;

/// <summary>One item's cell in a shop.</summary>
public class ItemShop : Component
{
    /// <summary>The names are also those of the cell's looks.</summary>
    public enum Status
    {
        selected,
        unselected,

        /// <summary>Locked.</summary>
        undefined,
    }

    public event Action<ItemShop>? OnSelected;

    public ItemGameDefine data = null!;
    public Image iconImg = null!;
    public StateSwitcher stateSelected = null!;
    public Status status = Status.undefined;

    public string Id => data.data.id;

    public ItemType ItemType => data.itemType;

    public void OnSet(ItemGameDefine define)
    {
        data = define;
        RefreshView();
    }

    public void UpdateStatus(Status value)
    {
        status = value;
        RefreshView();
    }

    public virtual void RefreshView()
    {
        // The sprite is looked up on the first draw and kept in the item's data, so later
        // refreshes skip the lookup unless it found nothing.
        if (data.data.sprite2D is null)
            data.data = data.data with { sprite2D = GameItemDatabase.Instance.GetItemSprite(Id, $"Avatars/{ItemType}") };
        iconImg.Sprite = data.data.sprite2D;
        iconImg.Enabled = iconImg.Sprite is not null;
        stateSelected.Set(status.ToString());
    }

    public virtual void OnBtnSelectedClick()
    {
        // Locked cells raise the event too; only a cell already selected stays silent.
        if (status != Status.selected)
            OnSelected?.Invoke(this);
    }
}
