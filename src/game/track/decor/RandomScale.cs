namespace Tarvello.Game;

/// <summary>Notes the sizes that a decoration may take. It scales nothing.</summary>
public sealed class RandomScale : Component
{
    public string axis = "z";
    public float minTimeDuration, maxTimeDuration = 1;
    public float minTimeDelay, maxTimeDelay = 1;
    public float minSscale = 1, maxSscale = 2;
}
