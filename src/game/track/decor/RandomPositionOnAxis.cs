namespace Tarvello.Game;

/// <summary>Notes where on an axis its object starts, with the range that it may stray. It moves nothing.</summary>
public sealed class RandomPositionOnAxis : Component
{
    public string axis = "z";
    public float lowRange = -90, hiRange = 90;
    public float duration = 0.5f;
    public float current;

    protected override void OnStart() => current = Owner.LocalPosition[AxisNames.IndexOf(axis)];
}
