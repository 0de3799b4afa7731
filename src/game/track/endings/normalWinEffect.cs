namespace Tarvello.Game;

/// <summary>On the finish-line trigger: where a runner stops, by the number of stands that she brings.</summary>
public sealed class normalWinEffect : Component
{
    public List<SceneObject> winPosList = [];
    public SceneObject center = null!;
}
