namespace Tarvello.Engine.UI;

/// <summary>
/// Shows 3D objects on a screen. They stand on a stage of their own, far from the scene and from other stages, which is
/// switched on and off with this image.
/// </summary>
public sealed class PreviewImage : Image
{
    const float StageDepth = -2000, StageSpacing = 200, CameraReach = 90;
    const int StagePlaces = 16;

    /// <summary>A camera's picture has no multisampling of its own; drawing it larger than it is shown smooths it.</summary>
    const float Oversampling = 1.5f;

    static int stages;

    /// <summary>Put what is to be shown under this, around its origin.</summary>
    public SceneObject Stage => field ??= MakeStage();

    /// <summary>A child of the stage.</summary>
    public Camera Camera => field ??= Stage.AddChild("Camera").Add(new Camera
    {
        Clear = CameraClear.Color, FieldOfView = 30, Far = CameraReach, Target = new RenderTexture(1, 1),
    });

    /// <summary>
    /// Aims the camera, from the front (-z) and a little above, so that the picture spans a height around a point.
    /// </summary>
    public void Frame(Vector3 centre, float height, float pitch = 6)
    {
        Camera.Owner.LocalEulerAngles = new(pitch, 0, 0);
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView) / 2);
        Camera.Owner.LocalPosition = centre - Camera.Owner.Forward * distance;
    }

    protected override void OnEnable() => Stage.SetActive(true);

    protected override void OnDisable() => Stage.SetActive(false);

    protected override void OnDestroy() => Stage.Destroy();

    protected override void OnLateUpdate()
    {
        var pixels = Vector2.Max(Vector2.One, Owner.Rect.Extent * Math.Min(1, Canvas.ScreenScale * Oversampling));
        if (Sprite is not null && (Camera.Target?.Width, Camera.Target?.Height) == ((int)pixels.X, (int)pixels.Y))
            return;
        Camera.Target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        Sprite = new Sprite(Camera.Target);
    }

    SceneObject MakeStage()
    {
        var stage = new SceneObject("Preview stage") { Position = new(stages++ % StagePlaces * StageSpacing, StageDepth, 0) };
        stage.SetActive(IsRunning);
        if (Owner.Root.KeptAcrossScenes)
            stage.KeepAcrossScenes();
        return stage;
    }
}
