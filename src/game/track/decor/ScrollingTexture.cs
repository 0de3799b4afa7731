namespace Tarvello.Game;

/// <summary>Slides the texture of a renderer's material.</summary>
public sealed class ScrollingTexture : Component
{
    public float ScrollX = 0.5f, ScrollY = 0.5f;

    /// <summary>The object's own renderer when unset.</summary>
    public Renderer? target;

    protected override void OnStart() => target ??= Owner.Get<Renderer>();

    // Whole repeats are dropped, so that the offset stays exact however long the game has run.
    protected override void OnUpdate() =>
        target?.Material.Offset = new Vector2((float)(Clock.Time * ScrollX % 1), (float)(Clock.Time * ScrollY % 1));
}
