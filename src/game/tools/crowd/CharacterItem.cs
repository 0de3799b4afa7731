/*
 * Shows one cell and reports clicks without changing its own state; the listener decides and calls
 * SetSelect. Init has to run first, since itemData is null until then.
 */
namespace Tarvello.Game;

/// <summary>One icon of a <see cref="CharacterList"/>.</summary>
public sealed class CharacterItem : Component
{
    public sealed record Data(string id, Sprite? sprite);

    public event Action<CharacterItem>? OnItemSelected;

    public Image icon = null!;
    public Image highlight = null!;

    public Data itemData { get; private set; } = null!;

    public bool IsSelected { get; private set; }

    public void Init(Data data)
    {
        itemData = data;
        // Without a sprite the icon keeps the one it already has.
        icon.Sprite = data.sprite ?? icon.Sprite;
        SetSelect(false);
    }

    public void OnItemClicked() => OnItemSelected?.Invoke(this);

    public void SetSelect(bool select)
    {
        IsSelected = select;
        highlight.Owner.SetActive(select);
    }
}
