namespace Tarvello.Game;

/// <summary>Tells a card that its song has scrolled into view.</summary>
public sealed class ItemSongCheckVisible : CellWatcher
{
    public Action? onBecameVisible;

    protected override void OnBecameVisible() => onBecameVisible?.Invoke();
}
