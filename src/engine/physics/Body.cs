namespace Tarvello.Engine;

/// <summary>A force and an acceleration act for one physics step; the other two at once.</summary>
public enum ForceKind { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// Makes the colliders on and below an object one rigid thing: moved by physics or, when kinematic, by the game.
/// </summary>
public sealed partial class Body : Component
{
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
                Release();
            field = value;
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Read when the body starts to move.</summary>
    public float Mass { get; set; } = 1;

    public float Bounciness { get; set; } = 0.2f;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force) => Velocity += Effect(force, kind);

    protected override void OnEnable() => Simulation.Bodies.Add(this);

    protected override void OnDisable()
    {
        Simulation.Bodies.Remove(this);
        Release();
    }

    Vector3 Effect(Vector3 amount, ForceKind kind) => IsKinematic ? Vector3.Zero : kind switch
    {
        ForceKind.Force => amount / Mass * Clock.PhysicsStep,
        ForceKind.Acceleration => amount * Clock.PhysicsStep,
        ForceKind.Impulse => amount / Mass,
        _ => amount,
    };
}
