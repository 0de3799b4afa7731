namespace Tarvello.Engine;

public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over the picture of the cameras before it.</summary>
    DepthOnly,
}

/// <summary>Looks along its object's forward axis. Screen points are in pixels, with y up.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> Running = [];

    /// <summary>The running screen camera of the lowest <see cref="Order"/>; of equals, the one switched on last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                if (camera.Target == null && (main == null || camera.Order <= main.Order))
                    main = camera;
            return main;
        }
    }

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 1500;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Clear;
    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Draws into this picture instead of the screen, over <see cref="Background"/>, and lit as in a photographer's studio:
    /// the scene's sky, fog, sun and shadows play no part.
    /// </summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target == null ? new(Display.Width, Display.Height) : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projections.Parallel(OrthographicSize * Aspect, OrthographicSize, Near, Far)
        : Projections.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>The point's pixel, with its distance along the view as z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector3(viewport.AsVector2() * PixelSize, viewport.Z);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with x and y running from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, ViewMatrix);
        return new Vector3((local.AsVector2() / HalfViewAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <summary>The point under pixel (x, y) at distance z along the view.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var across = (screen.AsVector2() / PixelSize * 2 - Vector2.One) * HalfViewAt(screen.Z);
        return Owner.Position + Vector3.Transform(new Vector3(across, screen.Z), Owner.Rotation);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Far)) - origin));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}
