namespace Tarvello.Content;

/// <summary>Has the scene drawn mirrored in the sea.</summary>
sealed class PlanarReflection : BaseReflection
{
    protected override void OnEnable() => Atmosphere.MirrorHeight = ThemeRig.SeaLevel;

    protected override void OnDisable() => Atmosphere.MirrorHeight = null;
}
