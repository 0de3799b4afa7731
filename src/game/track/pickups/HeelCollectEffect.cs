namespace Tarvello.Game;

/// <summary>The burst of a collected heel or ball: its ghost swells and fades, among sparks in its colour.</summary>
public sealed class HeelCollectEffect : Component
{
    const float StartAlpha = 0.7f;
    const float FadePerSecond = 3.5f;
    const float StartScale = 0.7f, EndScale = 1.5f;
    const float Seconds = 0.35f;

    // A spare is a copy of one original, and only stands in for that one.
    static readonly Dictionary<Material, Queue<Material>> materialsPool = [];

    public Material originalMaterial = null!;
    public List<MeshRenderer> renderers = [];
    public List<ParticleEmitter> particleSystems = [];
    public SceneObject targetRenderer = null!;

    /// <summary>Has one state for each shoe id, where the ghost is a shoe.</summary>
    public StateSwitcher? shape;

    Material? currentMaterial;
    Color currentColor, emissionColor;
    Tween? swell;

    Queue<Material> Spares =>
        materialsPool.TryGetValue(originalMaterial, out var spares) ? spares : materialsPool[originalMaterial] = [];

    public void Init(Vector3 position, Color color, Color emission)
    {
        Owner.Position = position;
        currentMaterial ??= Spares.TryDequeue(out var spare) ? spare : originalMaterial.Copy();
        foreach (var renderer in renderers)
            renderer.Material = currentMaterial;
        foreach (var emitter in particleSystems)
            emitter.StartColor = color;
        emissionColor = emission;
        currentColor = color.WithAlpha(StartAlpha);
        (currentMaterial.Color, currentMaterial.Emission) = (currentColor, emissionColor);

        targetRenderer.KillTweens();
        targetRenderer.LocalScale = new Vector3(StartScale);
        (swell ??= targetRenderer.ScaleTo(EndScale, Seconds).OnComplete(Finish)).Replay();
    }

    protected override void OnUpdate()
    {
        if (currentMaterial is null || currentColor.A <= 0)
            return;
        currentColor.A = MathF.Max(currentColor.A - FadePerSecond * Clock.DeltaTime, 0);
        currentMaterial.Color = currentColor;
    }

    void Finish()
    {
        if (currentMaterial is not null)
            Spares.Enqueue(currentMaterial);
        currentMaterial = null;
        Owner.SetActive(false);
    }
}
