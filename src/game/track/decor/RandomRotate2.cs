namespace Tarvello.Game;

/// <summary>Lets its object wander from one random turn to the next, around the turn that it starts with.</summary>
public sealed class RandomRotate2 : Component
{
    public float minX = -90, maxX = 90, minY = -90, maxY = 90, minZ = -90, maxZ = 90;
    public float duration = 0.5f;
    public float delay = 0.5f;

    Vector3 start, from, to;
    float progress = 1;

    protected override void OnStart() => start = to = Owner.LocalEulerAngles;

    protected override void OnUpdate()
    {
        if (progress >= 1)
        {
            from = to;
            to = start + new Vector3(Chance.Range(minX, maxX), Chance.Range(minY, maxY), Chance.Range(minZ, maxZ));
            progress = 0;
        }
        progress = duration > 0 ? MathF.Min(progress + Clock.DeltaTime / duration, 1) : 1;
        Owner.LocalEulerAngles = Vector3.Lerp(from, to, Easing.Apply(Ease.InOutSine, progress));
    }
}
