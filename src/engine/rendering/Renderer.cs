namespace Tarvello.Engine;

/// <summary>Something that cameras see while it is running.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    int slot = -1;

    public Material Material { get; set; } = Material.Default;

    /// <summary>Colours this renderer alone, without a material of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Only opaque surfaces cast shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>A box in the world that holds everything drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Adds this renderer's draws to a view that can see its bounds.</summary>
    protected internal abstract void Collect(View view);

    protected override void OnEnable()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
            return;
        var last = Running[^1];
        Running[slot] = last;
        last.slot = slot;
        Running.RemoveAt(Running.Count - 1);
        slot = -1;
    }
}
