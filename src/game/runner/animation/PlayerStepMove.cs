namespace Tarvello.Game;

/// <summary>Plays the walk at the speed that puts its steps on the song's beat.</summary>
public sealed class PlayerStepMove : Component
{
    const string SpeedMove = "speedMove";

    public Animator? animator;

    /// <summary>Steps a minute in the walk clip at its own speed.</summary>
    public int footBeat = 103;

    float currentSpeed;

    protected override void OnWake() => animator ??= Owner.Get<Animator>();

    public void ApplyFootStepSpeed(Character character, float step, float bpm)
    {
        currentSpeed = bpm / footBeat * step;
        ForceSpeedMove(currentSpeed);
        character.OnStateChanged -= OnStateChanged;
        character.OnStateChanged += OnStateChanged;
    }

    public void ForceSpeedMove(float speed)
    {
        if (animator.Exists())
            animator.SetFloat(SpeedMove, speed);
    }

    public void UpdateWithRenderer(CharacterRenderer renderer) => animator = renderer.targetAnimator;

    void OnStateChanged(State state)
    {
        if (state is State.Slide or State.Fall)
            return;

        ForceSpeedMove(state switch
        {
            State.Walk => currentSpeed,
            State.Balance => currentSpeed * GMTool.BalanceSpeedRatio,
            _ => 1,
        });
    }
}
