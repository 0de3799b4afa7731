/*
 * Keeps its owner object across scene changes, starting when it wakes.
 */
namespace Corvanta.OxbelSDK;

public sealed class DontDestroyOnLoad : Component
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
