/*
 * Gathers the draws for one camera, and for the main camera also those of its shadow and mirror
 * passes. Take must fill View first, because the shadow is centred from its position and
 * direction, and the mirror is gathered only if its draws include a reflective one. The views are
 * reused, so the next Take overwrites their contents.
 */
namespace Tarvello.Engine;

/// <summary>Everything the device needs to draw one camera's picture.</summary>
public sealed class Shot
{
    readonly View shadow = new(ViewKind.Shadow);
    readonly View mirror = new(ViewKind.Mirror);

    public Camera Camera { get; private set; } = null!;
    public Lighting Lighting { get; private set; }
    public View View { get; } = new(ViewKind.Camera);

    /// <summary>What the sun sees, when it casts shadows.</summary>
    public View? Shadow { get; private set; }

    public bool SoftShadows { get; private set; }

    /// <summary>What the water mirrors, when reflective water is in sight.</summary>
    public View? Mirror { get; private set; }

    public float MirrorHeight { get; private set; }

    public void Take(Camera camera)
    {
        Camera = camera;
        Lighting = camera.Target == null ? Lighting.OfScene() : Lighting.OfStudio(camera);
        View.Gather(camera.ViewMatrix, camera.ProjectionMatrix, camera.CullingMask);
        var isMain = camera == Camera.Main;
        Shadow = isMain ? GatherShadow() : null;
        Mirror = isMain ? GatherMirror() : null;
    }

    View? GatherShadow()
    {
        if (Quality.Shadows == ShadowQuality.Disabled || Light.Sun is not { Shadows: not LightShadows.None } sun)
            return null;
        // Set only when a shadow is gathered, so it means nothing while Shadow is null.
        SoftShadows = Quality.Shadows == ShadowQuality.All && sun.Shadows == LightShadows.Soft;

        // At quality level 1 the distance is 80, so the square is centred 40 ahead of the eye and
        // reaches 40 each way.
        var radius = Quality.ShadowDistance / 2;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Owner.Rotation));
        var center = Vector3.Transform(View.Position + View.Forward * radius, toSunSpace);

        // Moving in whole texels keeps the edges of shadows from crawling.
        var texel = 2 * radius / (int)Quality.ShadowResolution;
        // With 80 units over 512 texels, a texel is 0.15625, and a centre at 1 snaps to 0.9375.
        center = Vector3.Round(center / texel) * texel;
        // The depth range starts behind the centre, so casters between it and the sun are
        // included.
        var projection = Projections.Parallel(radius, radius, -2 * radius, 2 * radius);
        shadow.Gather(toSunSpace * Matrix4x4.CreateTranslation(-center), projection, Camera.CullingMask);
        return shadow;
    }

    View? GatherMirror()
    {
        if (Atmosphere.MirrorHeight is not { } height || !SeesReflectiveSurface())
            return null;
        MirrorHeight = height;
        // Maps y to 2 * height - y: with water at 2, a point at 5 goes to -1. It comes before the
        // view matrix because it works in world space, and it reverses the triangles' winding.
        var flip = Matrix4x4.CreateScale(1, -1, 1, new Vector3(0, height, 0));
        mirror.Gather(flip * Camera.ViewMatrix, Camera.ProjectionMatrix, Camera.CullingMask);
        return mirror;
    }

    bool SeesReflectiveSurface()
    {
        for (var i = 0; i < View.Count; i++)
            if (View[i].Material.Reflectivity > 0)
                return true;
        return false;
    }
}
