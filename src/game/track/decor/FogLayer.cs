namespace Tarvello.Game;

/// <summary>Gives a layer of haze a random roll, so that stacked layers do not line up.</summary>
public sealed class FogLayer : Component
{
    public float maxSpeed = 1;
    public bool randomDirection = true;
    public bool clockWise = true;

    protected override void OnStart()
    {
        float from = randomDirection ? -maxSpeed / 2 : clockWise ? 0 : -maxSpeed;
        Owner.Rotate(new Vector3(0, 0, Chance.Range(from, from + maxSpeed)));
    }
}
