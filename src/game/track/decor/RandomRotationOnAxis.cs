namespace Tarvello.Game;

/// <summary>Rocks its object to one random angle about all three axes and back, for ever.</summary>
public sealed class RandomRotationOnAxis : Component
{
    public string axis = "z";
    public float lowRange = -90, hiRange = 90;
    public float minDuration = 0.1f, maxDuration = 0.5f;

    protected override void OnStart()
    {
        float current = Owner.LocalRotation[AxisNames.IndexOf(axis)];
        float seconds = Chance.Range(minDuration, maxDuration);
        Owner.RotateTo(new Vector3(current + Chance.Range(lowRange, hiRange)), seconds).Looping(-1, LoopKind.Yoyo);
    }
}
