/*
 * Ties a leap to the player's progress instead of to time. DoInit measures the note's length and
 * sets the two end points; once the player enters, OnUpdate poses the animators and moves the
 * renderer from the same eased value.
 */
namespace Tarvello.Game;

/// <summary>Dolphins that leap along the track, in step with the player, over the length of a note.</summary>
public sealed class DolphinJumpEffect : ItemBase
{
    public List<Animator> animators = [];
    public SceneObject startPosition = null!, endPosition = null!;

    float length;
    bool isJumping;

    public override bool IsOutOfCamera() => IsBehindTarget(length);

    public void StartJump() => isJumping = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            StartJump();
    }

    protected override void DoInit()
    {
        // Comes first, since the end point below is set from it.
        length = DistanceOverDuration();
        startPosition.LocalPosition = Vector3.Zero;
        endPosition.LocalPosition = new Vector3(0, 0, length);
        itemRenderer?.Position = startPosition.Position;
        foreach (var animator in animators)
            animator.Play(DolphinEffect.Hidden, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A length of zero would make the division below meaningless.
        if (!isJumping || length <= 0)
            return;
        // With length 20 and the player 5 units in, progress is 0.25 and the sine easing gives
        // about 0.38.
        float progress = Maths.Clamp01((Player.Instance.Owner.Position.Z - Owner.Position.Z) / length);
        float eased = Easing.Apply(Ease.OutSine, progress);
        foreach (var animator in animators)
            animator.Play("DolphinJump", eased);
        itemRenderer?.Position = Vector3.Lerp(startPosition.Position, endPosition.Position, eased);
    }
}
