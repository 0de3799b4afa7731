/*
 * Drives the animator from the character's events: Init subscribes, OnStateChanged picks an
 * animation for the new state, and the other handlers adjust walk speed, jump speed and landing.
 * Lasting animations are animator bools, and currentAnimation holds the name to clear at the next
 * change; one-off moves are triggers or direct plays. Leaving a slide is delayed through routines,
 * which check the situation again before they act. The animator must be set before Init, which
 * resets it at once.
 */
namespace Tarvello.Game;

/// <summary>Turns a runner's state into what her model does.</summary>
public sealed partial class PlayerAnimation : Component
{
    public static class WingAnim
    {
        public const string FOX_ANIM = "FoxAnim";
    }

    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string SMALL_WALK = "Small_Walk";
    public const string WIN = "Win";
    public const string BALANCE = "Balance";
    public const string SLIDE = "Slide";
    public const string DEAD = "Dead";
    public const string LAND_ON_SLIDER = "LandOnSlider";
    public const string ANGRY = "Angry";
    public const string CRY = "Cry";
    public const string JUMP = "Jump";

    const string WalkSpeed = "walkSpeed";
    const string JumpSpeed = "jumpSpeed";

    // Coming off a slider the legs close a little later for every stand, and the feet straighten once they have.
    const float CloseLegsDelay = 0.1f;
    const float CloseLegsDelayPerStand = 0.01f;
    const float StraightenFeetDelay = 0.5f;

    public Animator animator = null!;
    public RandomAnimation? randomAnimation;

    Character? currentCharacter;
    string currentAnimation = IDLE;
    State playerState;
    bool shouldLanding;
    float jumpSpeed = 1;
    Tween? updateSpeedTween;
    Routine? delayCoroutine;

    public static string? GetWingAnim(string? id) => id == "FoxWing" ? WingAnim.FOX_ANIM : null;

    public void Init(Character character)
    {
        // Set so that the unforced reset below does not find the flag already false and skip
        // switching the ragdoll off.
        ragdollIsActive = true;
        DoReset(force: false);

        // Drops the handlers of the previous character first, so calling Init again does not make
        // them run twice.
        Unsubscribe();
        currentCharacter = character;
        character.OnStateChanged += OnStateChanged;
        character.OnBodyTriggerEnter += OnBodyTriggerEnter;
        character.OnStandChanged += OnStandChanged;
        GameManager.Instance.OnGamePause += FreezeJump;
        GameManager.Instance.OnGameResume += ApplyJumpSpeed;
        MessageBus.Instance.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
    }

    protected override void OnDestroy() => Unsubscribe();

    void Unsubscribe()
    {
        if (currentCharacter is null)
            return;

        currentCharacter.OnStateChanged -= OnStateChanged;
        currentCharacter.OnBodyTriggerEnter -= OnBodyTriggerEnter;
        currentCharacter.OnStandChanged -= OnStandChanged;
        GameManager.Instance.OnGamePause -= FreezeJump;
        GameManager.Instance.OnGameResume -= ApplyJumpSpeed;
        MessageBus.instance?.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
    }

    protected override void OnUpdate() => CentreModel();

    public void DoReset(bool force)
    {
        SetActiveRagdoll(false, force);
        ChangeAnimation(IDLE);
        UpdateWalkSpeed(1, 0);
        if (animator.Owner.ActiveInHierarchy)
            animator.Play(IDLE);
    }

    public void ChangeAnimation(string anim)
    {
        // The old bool goes off before the new one goes on, so asking for the animation that is
        // already current still ends with its bool set.
        animator.SetBool(currentAnimation, false);
        currentAnimation = anim;
        animator.SetBool(anim, true);
    }

    /// <summary>Changes after <paramref name="delay"/>, unless something else has replaced <paramref name="fromAnim"/>.</summary>
    public void ChangeAnimation(string anim, string fromAnim, float delay)
    {
        CentreModel();
        if (delay <= 0)
        {
            ChangeAnimation(anim);
            return;
        }

        // One delayed change is kept at a time: a newer one cancels the older.
        StopRoutine(delayCoroutine);
        delayCoroutine = StartRoutine(After(delay, () =>
        {
            if (animator.GetBool(fromAnim))
                ChangeAnimation(anim);
        }));
    }

    public void TriggerAnimation(string anim, bool deactiveCurrent)
    {
        CentreModel();
        // With deactiveCurrent the trigger's name becomes the current animation, so a Walk after a
        // jump out of a slide no longer sees SLIDE and changes at once. Without it, as in
        // LandOnSlider, the slide bool stays on.
        if (deactiveCurrent)
        {
            animator.SetBool(currentAnimation, false);
            currentAnimation = anim;
        }
        animator.SetTrigger(anim);
    }

    public void Win() => TriggerAnimation(WIN, deactiveCurrent: true);

    public void Angry() => animator.Play(ANGRY);

    public void Cry() => animator.Play(CRY);

    public void LandOnSlider() => TriggerAnimation(LAND_ON_SLIDER, deactiveCurrent: false);

    public void Jump()
    {
        // Writes the stored speed first, as SetJumpSpeed only keeps the value and does not touch
        // the animator.
        ApplyJumpSpeed();
        TriggerAnimation(JUMP, deactiveCurrent: true);
    }

    /// <summary>Joins in the dance of the figure at the finish, in the endings that have one.</summary>
    public void PerfectWin()
    {
        var dance = WinNPC.Instance.Exists() ? WinNPC.Instance.CurrentAnimation : null;
        if (ABNewGameController.EndingType != Constants.ObjectDefine.END1 && !string.IsNullOrEmpty(dance))
            animator.Play(dance);
        else
            Win();
    }

    public void SetJumpSpeed(float value) => jumpSpeed = value;

    public void UpdateWalkSpeed(float speed, float duration)
    {
        var current = animator.GetFloat(WalkSpeed);
        if (current == speed)
            return;

        // The new tween starts from the value just read, so cutting off an unfinished change
        // causes no jump in speed.
        updateSpeedTween?.Kill();
        if (duration == 0)
            animator.SetFloat(WalkSpeed, Maths.Clamp01(speed));
        else
            updateSpeedTween = Tween.To(current, speed, duration, value => animator.SetFloat(WalkSpeed, value)).On(Owner);
    }

    void OnStateChanged(State state)
    {
        // Stored for StraightenFeet, which runs half a second after a slide ends and must judge by
        // the state of that moment.
        playerState = state;
        SetActiveFootDirection(false);
        switch (state)
        {
            // The win states walk here; the dances are started through Win and PerfectWin.
            case State.Walk or State.Win or State.PerfectWin:
                Walk();
                break;
            // When she should not spread her legs no case matches, and the animation she had goes
            // on.
            case State.Slide when currentCharacter!.ShouldSpreadLeg:
                ChangeAnimation(SLIDE);
                break;
            case State.Balance:
                SetActiveFootDirection(true);
                ChangeAnimation(BALANCE);
                break;
            case State.Fall or State.Dead:
                Dead();
                break;
            case State.Jump:
                Jump();
                break;
            case State.Idle:
                ChangeAnimation(IDLE);
                animator.Play(IDLE);
                break;
        }
    }

    void Walk()
    {
        if (currentAnimation != SLIDE)
        {
            SetActiveFootDirection(true);
            ChangeAnimation(WALK);
            return;
        }

        // With 10 stands the legs close after 0.1 + 0.01 * 10 = 0.2 seconds, and the feet are
        // checked at 0.5. If a balance starts within those 0.2 seconds, SLIDE is cleared and the
        // late change to WALK is dropped.
        StartRoutine(After(StraightenFeetDelay, StraightenFeet));
        ChangeAnimation(WALK, SLIDE, CloseLegsDelay + CloseLegsDelayPerStand * Player.Instance.TotalStands);
    }

    // By now she may be on the next slider, where the stands must point along her legs.
    void StraightenFeet() => SetActiveFootDirection(playerState is State.Walk or State.Balance or State.Win or State.PerfectWin);

    void OnBodyTriggerEnter(string tag)
    {
        // shouldLanding turns true with the first direction change and stays so, which keeps
        // landings before it from playing.
        if (shouldLanding && tag == Constants.Tags.LAND && playerState == State.Slide)
            LandOnSlider();
    }

    // Neighbouring balls roll opposite ways, so her steps change with every ball she gains or loses.
    void OnStandChanged(int count)
    {
        if (!GMTool.IsActiveBall || !ABBeachBall.UseSmallWalk)
            return;

        // No stands gives speed 1; an odd count, such as 3, gives 0 and an even one, such as 4,
        // gives 0.5.
        if (count == 0)
            UpdateWalkSpeed(1, 0.25f);
        else
            UpdateWalkSpeed(count % 2 == 1 ? 0 : 0.5f, 0.15f);
    }

    void OnDirectionChanged(Message message) => shouldLanding = true;

    /// <summary>
    /// Leaves jumpSpeed alone, so ApplyJumpSpeed can bring the same value back on resume.
    /// </summary>
    void FreezeJump() => animator.SetFloat(JumpSpeed, 0);

    void ApplyJumpSpeed() => animator.SetFloat(JumpSpeed, jumpSpeed);

    void CentreModel()
    {
        if (!animator.Exists())
            return;
        animator.Owner.LocalPosition = Vector3.Zero;
        animator.Owner.LocalRotation = Quaternion.Identity;
    }

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
