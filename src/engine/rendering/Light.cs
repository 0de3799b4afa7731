namespace Tarvello.Engine;

public enum LightShadows { None, Hard, Soft }

/// <summary>The sun: it shines along its object's forward axis. The one switched on last lights the scene.</summary>
public sealed class Light : Component
{
    static readonly List<Light> Running = [];

    public static Light? Sun => Running.Count > 0 ? Running[^1] : null;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
