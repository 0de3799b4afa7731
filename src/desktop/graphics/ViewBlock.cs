using System.Runtime.InteropServices;

namespace Tarvello.Desktop;

/// <summary>The uniforms that all draws of a view share, laid out as the block in <c>common.glsl</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewBlock
{
    /// <summary>Every ripple is back where it started after this long, so the time can wrap before it loses precision.</summary>
    const float RipplePeriod = 100;

    static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    readonly Matrix4x4 viewProjection, unproject, toShadowMap;
    readonly Vector4 eye, toSun, sun, ambient, fog, skyTop, skyMiddle, toDisc, disc, bounce, rim;

    public ViewBlock(Shot shot, View view, bool upsideDown)
    {
        var light = shot.Lighting;
        var sky = light.Sky;
        viewProjection = upsideDown ? view.ViewProjection * FlipY : view.ViewProjection;
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(view.Position) * viewProjection, out unproject);
        toShadowMap = shot.Shadow?.ViewProjection ?? default;
        eye = new Vector4(view.Position, Clock.Time % RipplePeriod);
        toSun = new Vector4(light.ToSun, 1f / (int)Quality.ShadowResolution);
        sun = Pack(light.Sun, shot.MirrorHeight);
        ambient = Pack(light.Ambient, light.FogStart);
        fog = Pack(light.Fog, 1 / MathF.Max(1, light.FogEnd - light.FogStart));
        skyTop = Pack(sky.Top, light.Halo);
        skyMiddle = Pack(sky.Middle, float.DegreesToRadians(sky.DiscSize));
        toDisc = new Vector4(Vector3.Normalize(sky.DiscDirection), 0);
        disc = Pack(sky.DiscColor);
        bounce = Pack(sky.Bounce);
        rim = Pack(sky.RimColor);
    }

    static Vector4 Pack(Color color, float extra = 0) => new(color.R, color.G, color.B, extra);
}
