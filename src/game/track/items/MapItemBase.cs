namespace Tarvello.Game;

/// <summary>
/// Base of the walkable segments: each runs from a start marker to an end marker and is chained to its neighbours.
/// </summary>
public class MapItemBase : ItemBase
{
    public SceneObject startPosition = null!;
    public SceneObject endPosition = null!;
    public DirectionTrigger? directionTrigger;
    public float length;

    /// <summary>Track saved by a segment that is crossed slowly; everything after it is pulled back by as much.</summary>
    public float lengthDiff;

    public MapItemBase? previous, next;

    /// <summary>Raised with the tag of the runner that reached the segment.</summary>
    public event Action<MapItemBase, string>? OnStartTrigger;

    public override Vector3 EndPosition => endPosition.Position;

    protected Vector3 Span => endPosition.Position - startPosition.Position;

    /// <summary>Degrees about x that turn the start marker's forward direction onto the end marker.</summary>
    protected float Pitch => MathF.Atan2(-Vector3.Dot(Span, startPosition.Up), Vector3.Dot(Span, startPosition.Forward))
        * Maths.RadToDeg;

    public override bool IsOutOfCamera() => IsBehindTarget(length);

    public void Connect(MapItemBase prev)
    {
        previous = prev;
        prev.next = this;
    }

    public void ConnectPrevious(MapItemBase? item) => previous = item;
    public void ConnectNext(MapItemBase? item) => next = item;

    public virtual void UpdateRenderer() { }
    public virtual void UpdateY(float y) => Owner.Position = Owner.Position.WithY(y);
    public virtual void UpdateStart(Vector3 position) => MoveMarker(startPosition, position);
    public virtual void UpdateEnd(Vector3 position) => MoveMarker(endPosition, position);
    public virtual void UpdateEndZ(float z) => MoveMarker(endPosition, endPosition.Position.WithZ(z));

    protected override void DoInit()
    {
        stayOnGround = true;
        Measure(1);
        PlaceMarkers(0);
        ListenToDirectionTrigger();
        UpdateRenderer();
    }

    /// <summary>
    /// Sets the length of a segment that is crossed at a share of the run speed, and the track that this saves.
    /// </summary>
    protected void Measure(float speedRatio)
    {
        length = DistanceOverDuration(speedRatio);
        lengthDiff = DistanceOverDuration() - length;
    }

    protected void PlaceMarkers(int standsUp)
    {
        startPosition.LocalPosition = Vector3.Zero;
        endPosition.LocalPosition = new Vector3(0, standsUp * StandsHolder.STAND_HEIGHT, length);
    }

    protected void ListenToDirectionTrigger()
    {
        if (directionTrigger is null)
            return;
        directionTrigger.direction = Span.Normalized;
        directionTrigger.OnDirectionTrigger -= RaiseStartTrigger;
        directionTrigger.OnDirectionTrigger += RaiseStartTrigger;
    }

    /// <summary>Tilts and stretches a part that is one unit long so that it spans the markers.</summary>
    protected void Stretch(SceneObject part, int pieces = 1)
    {
        part.LocalRotation = Quaternion.Euler(Pitch, 0, 0);
        part.LocalScale = part.LocalScale.WithZ(Span.Length() / pieces);
    }

    void MoveMarker(SceneObject marker, Vector3 position)
    {
        marker.Position = position;
        length = Span.Length();
        UpdateRenderer();
    }

    void RaiseStartTrigger(string tag) => OnStartTrigger?.Invoke(this, tag);
}
