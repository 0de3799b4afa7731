namespace Tarvello.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, as ripples do.</summary>
    Up,

    /// <summary>Turning over and over, as confetti does.</summary>
    Tumbling,
}

/// <summary>Throws out small pictures or meshes. The object's scale scales the whole effect.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    static readonly Material Soft = Material.Sprite(Textures.Glow);
    static readonly Gradient FadeOut = new((0, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    public ParticleEmitter() => Material = Soft;

    public bool PlayOnEnable { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles thrown at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, all through the cycle.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 300;

    /// <summary>Particles start inside a box of this size around the object.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Particles start this far along their direction.</summary>
    public float Radius { get; set; }

    /// <summary>
    /// Degrees between a particle's direction and the object's up axis: (0, 180) is a ball, 90 a ring, (0, 20) a jet.
    /// </summary>
    public Spread Angle { get; set; } = (0, 180);

    public Spread Speed { get; set; } = 5;
    public Spread Lifetime { get; set; } = 1;
    public Spread Size { get; set; } = 1;

    /// <summary>Degrees a second. Spinning particles also start at a random angle.</summary>
    public Spread Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When given, each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, a second, at which speed is lost.</summary>
    public float Drag { get; set; }

    public Curve? SizeOverLife { get; set; }
    public Gradient ColorOverLife { get; set; } = FadeOut;

    /// <summary>Particles stay where they were thrown, instead of moving with the object.</summary>
    public bool WorldSpace { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Draws a particle as a streak over the way it travels in so many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Shown, tumbling, in place of the flat picture; give it a material that suits.</summary>
    public Mesh? Mesh { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count { get; private set; }

    /// <summary>Starts from the beginning; particles in the air stay.</summary>
    public void Play(bool withChildren = true) => Apply(Owner, withChildren, static emitter => emitter.Restart());

    /// <summary>Throws no more; particles in the air live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(Owner, withChildren, static emitter => emitter.IsEmitting = false);

    public void Clear(bool withChildren = true) => Apply(Owner, withChildren, static emitter => emitter.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Count = 0;
    }

    void Apply(SceneObject root, bool withChildren, Action<ParticleEmitter> action)
    {
        if (root == Owner)
            action(this);
        else if (root.Get<ParticleEmitter>() is { } emitter)
            action(emitter);
        for (var i = 0; withChildren && i < root.Children.Count; i++)
            Apply(root.Children[i], withChildren, action);
    }
}
