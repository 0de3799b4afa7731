/*
 * Gives the ball a random turn, scores and bursts when it is collected, and returns it to its
 * pool. Unlike Heels, it retires one frame after DoDestroy, through a routine that Deactive stops.
 */
namespace Tarvello.Game;

/// <summary>A beach ball on the track, which takes the heels' place in beach-ball mode.</summary>
public sealed class Ball : Collectable
{
    public SceneObject ballRendererParent = null!;

    Routine? removal;

    /// <summary>The turn of the ball's model, which its stand may keep.</summary>
    public Vector3 ModelAngles => itemRenderer?.LocalEulerAngles ?? default;

    public override void Deactive()
    {
        base.Deactive();
        StopRoutine(removal);
    }

    public override void DoDestroy()
    {
        // Clearing isActive at once makes a second call in the waiting frame do nothing.
        if (!isActive)
            return;
        isActive = false;
        StopRoutine(removal);
        removal = StartRoutine(RetireNextFrame());
    }

    protected override void DoInit()
    {
        base.DoInit();
        Owner.LocalScale = Vector3.One;
        itemRenderer?.LocalEulerAngles = new Vector3(Chance.Value, Chance.Value, Chance.Value) * 360;
        ballRendererParent.LocalScale = new Vector3(ABBeachBall.BallSize);
    }

    protected override void DoCollect()
    {
        // A rival's ball still bursts, but adds no score.
        if (!IsRivals)
            ScoreController.AddScore(1);
        if (Pools.Take("BallCollectEffect")?.Get<HeelCollectEffect>() is not { } burst)
            return;
        burst.Init(Owner.Position, Color.White, Color.White);
        // The burst copies the ball's turn, so that the ghost matches what was collected.
        burst.targetRenderer.Children[0].Rotation = (itemRenderer ?? Owner).Rotation;
    }

    IEnumerator RetireNextFrame()
    {
        yield return null;
        Retire();
    }
}
