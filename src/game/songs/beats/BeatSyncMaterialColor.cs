namespace Tarvello.Game;

/// <summary>Gives a renderer a new tint on every beat.</summary>
public sealed class BeatSyncMaterialColor : BeatSyncer
{
    // Spares pass between all of these decorations, so they must all have the same original.
    static readonly Queue<Material> materialsPool = [];

    public Renderer target = null!;
    public Material originalMaterial = null!;
    public List<Color>? randomColors;

    Material? currentMaterial;

    public override void OnBeat()
    {
        base.OnBeat();
        Recolour();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        target.Material = currentMaterial = materialsPool.TryDequeue(out var spare) ? spare : originalMaterial.Copy();
        Recolour();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (currentMaterial is not null && !materialsPool.Contains(currentMaterial))
            materialsPool.Enqueue(currentMaterial);
    }

    void Recolour() => currentMaterial?.Color = randomColors is { Count: > 0 } ? Chance.Pick(randomColors) : Color.White;
}
