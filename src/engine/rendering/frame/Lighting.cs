/*
 * Chooses the light for a shot: OfScene joins the sun light to the atmosphere's settings, while
 * OfStudio reads neither, so pictures drawn into a target don't change with the scene's sky or
 * fog.
 */
namespace Tarvello.Engine;

/// <summary>The light and air that one camera's picture is drawn in.</summary>
public readonly record struct Lighting(
    Vector3 ToSun, Color Sun, Color Ambient, Sky Sky, Color Fog, float FogStart, float FogEnd, float Halo)
{
    const float NoFog = 1e6f;

    static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));
    static readonly Vector3 StudioToLamp = Vector3.Normalize(new Vector3(-0.45f, 0.55f, -0.7f));

    internal static Lighting OfScene()
    {
        var light = Light.Sun;
        // With no sun light, the sky's tint is used at full strength, from a default direction.
        var sun = light == null ? Atmosphere.Sky.Sunlight : light.Color * Atmosphere.Sky.Sunlight * light.Intensity;
        return new Lighting(
            light == null ? DefaultToSun : -light.Owner.Forward, sun, Atmosphere.AmbientColor, Atmosphere.Sky,
            Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd, Atmosphere.HaloStrength);
    }

    /// <summary>
    /// Turning the lamp with the camera keeps it above, left of and behind the eye.
    /// </summary>
    internal static Lighting OfStudio(Camera camera) => new(
        camera.Owner.Rotation * StudioToLamp, Color.White, Color.White, Sky.Day, Color.White, NoFog, NoFog * 2, 0);
}
