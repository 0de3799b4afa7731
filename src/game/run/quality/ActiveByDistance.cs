namespace Tarvello.Game;

/// <summary>
/// Keeps an object switched off until the <see cref="ActiveByDistanceTarget"/> is near. What is passed is left alone.
/// </summary>
public sealed class ActiveByDistance : Component
{
    public float MinDistance = 100;

    /// <summary>Real seconds between checks.</summary>
    public float refreshRate = 1;

    public SceneObject? targetObject;

    float lastTime;

    public void OnPositionChanged(ActiveByDistanceTarget target) => CheckDistance(target.Owner);

    public void CheckDistance(SceneObject target)
    {
        if (Clock.RealTime - lastTime < refreshRate)
            return;
        lastTime = Clock.RealTime;
        float ahead = Owner.Position.Z - target.Position.Z;
        if (targetObject.Exists() && ahead >= 0)
            targetObject.SetActive(ahead <= MinDistance);
    }

    protected override void OnEnable()
    {
        ActiveByDistanceTarget.OnPositionChanged -= OnPositionChanged;
        ActiveByDistanceTarget.OnPositionChanged += OnPositionChanged;
        lastTime = 0;
        targetObject?.SetActive(true);
    }

    protected override void OnDisable() => ActiveByDistanceTarget.OnPositionChanged -= OnPositionChanged;
}
