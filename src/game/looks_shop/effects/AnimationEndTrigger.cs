namespace Tarvello.Game;

/// <summary>Passes on the clip event that marks the end of an animation.</summary>
public sealed class AnimationEndTrigger : Component
{
    public Action? OnEnd;

    public void OnAnimationEnd() => OnEnd?.Invoke();
}
