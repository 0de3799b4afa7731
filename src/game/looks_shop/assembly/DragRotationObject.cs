namespace Tarvello.Game;

/// <summary>Turns a preview model as the finger drags sideways.</summary>
public sealed class DragRotationObject : Component
{
    public SceneObject Target = null!;

    /// <summary>Degrees about each axis for one pixel of drag.</summary>
    public Vector3 Direction;

    public Vector3 originRotation = new(0, 180, 0);

    Vector2 lastMousePosition;
    bool beginDrag;

    public void OnBeginDrag(Vector2 position)
    {
        Log.Info("Begin Drag");
        lastMousePosition = position;
        beginDrag = true;
    }

    public void OnDrag(Vector2 position)
    {
        if (!beginDrag)
            return;

        Target.LocalEulerAngles += Direction * (position.X - lastMousePosition.X);
        lastMousePosition = position;
    }

    public void OnEndDrag()
    {
        Log.Info("End Drag");
        beginDrag = false;
    }

    protected override void OnEnable() => Target.LocalEulerAngles = originRotation;
}
