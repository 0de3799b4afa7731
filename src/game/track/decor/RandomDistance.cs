namespace Tarvello.Game;

/// <summary>A faint picture that keeps shifting along the track, around the place where it starts.</summary>
public sealed class RandomDistance : Component
{
    const float Alpha = 0.3f;

    /// <summary>Frames until the first shift, and the most between later ones.</summary>
    public int max = 80, maxRand = 40;

    public float distance = 10;

    /// <summary>Seconds that a shift takes when it is tweened.</summary>
    public float speed = 1;

    public bool isTween;

    int count;
    Vector3 cp;

    protected override void OnStart()
    {
        cp = Owner.Position;
        Fade(Owner);
        if (Owner.Children.Count > 0)
            Fade(Owner.Children[0]);
    }

    protected override void OnUpdate()
    {
        if (++count <= max)
            return;
        count = 0;
        max = (int)Chance.Range(0f, maxRand);
        float z = cp.Z + Chance.Range(-distance, distance);
        Owner.KillTweens();
        if (isTween)
            Owner.MoveZ(z, speed);
        else
            Owner.Position = Owner.Position.WithZ(z);
    }

    static void Fade(SceneObject picture)
    {
        if (picture.Get<Renderer>() is { } renderer)
            renderer.Tint = renderer.Tint.WithAlpha(Alpha);
    }
}
