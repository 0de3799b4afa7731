/*
 * Holds what the kinds of stand share: the pose, the links to the neighbours, and the way into
 * physics and back. Init clears the links and hasDrop, then Connect ties a piece to the one above
 * it. A subclass's Drop calls Tumble, which passes the fall on to the pieces below, and its
 * DoReset calls StopTumbling to return the piece to a plain, posed object.
 */
namespace Tarvello.Game;

/// <summary>One piece of the stack under a runner's feet.</summary>
public class Stand : Component
{
    [Flags]
    public enum Type
    {
        LEFT = 1,
        RIGHT = 2,
        MIDDLE = 4,
    }

    const string HitEffectPool = "HitObstacle";
    const float PlayerStandLinger = 2;
    const float RivalStandLinger = 1;

    public event Action<Stand>? OnDrop;

    public TimeEventTrigger timeEventTrigger = null!;
    public MeshColorMaterialChanger? colorChanger;

    protected int childIndex;
    protected bool hasDrop;

    // The neighbours toward the foot and toward the ground.
    Stand? previous;
    Stand? next;

    public Type StandType { get; private set; }

    public virtual void DoReset()
    {
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
    }

    public virtual void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        hasDrop = false;
        StandType = type;
        childIndex = index;
        // A piece used again must not keep neighbours from its last stack, or its fall would drop
        // them too.
        previous = next = null;
        Owner.Tag = tag;
        Owner.LocalPosition = localPos;
        Owner.LocalRotation = Quaternion.Identity;
        colorChanger?.UpdateColor(color);
    }

    public virtual void UpdateRenderRotation(Vector3 angle)
    {
    }

    public virtual void Drop() => hasDrop = true;

    public virtual void ActiveCollision(bool active)
    {
    }

    public virtual void Connect(Stand prevStand)
    {
        // Both ends are set together; Tumble relies on the downward link to pass on the fall and
        // on the upward one to cut itself loose.
        ConnectPrevious(prevStand);
        prevStand.ConnectNext(this);
    }

    public virtual void ConnectPrevious(Stand? stand) => previous = stand;

    public virtual void ConnectNext(Stand? stand) => next = stand;

    public virtual void OnTimeOut() => Deactive();

    public virtual void Deactive() => Owner.SetActive(false);

    /// <summary>Hands the piece to physics, with every piece below it, and starts the timer that hides it.</summary>
    protected Body Tumble(float mass)
    {
        // Set before the calls below, so that a Drop that comes back to this piece finds it
        // already dropped.
        hasDrop = true;
        Owner.SetParent(Pools.Root);
        ActiveCollision(true);
        var body = Owner.Get<Body>() ?? Owner.Add<Body>();
        body.Mass = mass;
        body.UseGravity = true;
        body.IsKinematic = false;

        // The piece above forgets this one, so its own later fall does not reach here again.
        // Below, the fall runs on: in a stack of pieces 0 to 4, dropping 2 also drops 3 and then
        // 4, while 0 and 1 stay.
        previous?.ConnectNext(null);
        next?.Drop();
        OnDrop?.Invoke(this);

        var isPlayers = Owner.Tag == Constants.Tags.PLAYER;
        timeEventTrigger.StartTimer(isPlayers ? PlayerStandLinger : RivalStandLinger);
        if (isPlayers)
            Pools.Take(HitEffectPool)?.Position = Owner.Position;
        return body;
    }

    /// <summary>Takes the piece back from physics.</summary>
    protected void StopTumbling()
    {
        ActiveCollision(false);
        // A piece that never fell has no body, and then switching off its collision is enough.
        if (Owner.Get<Body>() is not { } body)
            return;
        body.IsKinematic = true;
        body.Destroy();
    }
}
