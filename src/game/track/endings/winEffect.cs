namespace Tarvello.Game;

/// <summary>On the perfect-finish trigger: the point that the player walks to, and the way to the zone's camera.</summary>
public sealed class winEffect : Component
{
    public SceneObject center = null!;
    public WinGround winGround = null!;

    public void Init(Action? onComplete) => winGround.ActivePerfectCamera(onComplete);

    public void DoReset() { }
}
