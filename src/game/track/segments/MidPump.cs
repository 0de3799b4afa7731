/*
 * Reads a landing time from the object's code, stands in its note's lane, and turns that time into
 * a point on the track.
 */
namespace Tarvello.Game;

/// <summary>A springboard that throws a runner forward to a later song time.</summary>
public sealed class MidPump : ItemBase
{
    public Animator? animator;
    public float timeEnd;

    public void InitWithData(string code)
    {
        if (ObjectCode.TryLanding(code, out timeEnd))
            return;
        Log.Error($"Wrong hole name syntax {code} msg: the second part is not a time");
        // Overwrites whatever the failed parse left in the field.
        timeEnd = 0;
    }

    public void ProcessPostionX() => Owner.Position = Owner.Position.WithX(Lanes.X(levelNote?.noteData?.lane ?? 0));

    public Vector3 GetDestination()
    {
        var run = GameManager.Instance;
        // Only z changes: the runner lands in the pump's own lane and height, at the distance for
        // timeEnd in the current loop.
        return Owner.Position.WithZ(run.objectGenerator.startPosition.Z + run.GetDistanceByTime(timeEnd, run.Loop, false));
    }

    public void TriggerAnimation() => animator?.SetTrigger("pumpAction");

    protected override void DoInit() => ProcessPostionX();
}
