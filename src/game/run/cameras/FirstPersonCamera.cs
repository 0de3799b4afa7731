/*
 * Ties a virtual camera to the head of the current character model, and gives it an aim that
 * copies its target for as long as the runner is dead.
 */
namespace Tarvello.Game;

/// <summary>Sees the run from the runner's head, and tumbles with it when she falls.</summary>
public sealed class FirstPersonCamera : Component
{
    const float TumbleDamping = 5;

    public Player player = null!;
    public VirtualCamera virtualCamera = null!;

    protected override void OnStart()
    {
        // The event reports later changes only, so the present model is handled by hand.
        OnCharacterChanged(player.playerCharacter);
        player.playerCharacter.OnCharacterChanged += OnCharacterChanged;
        player.OnStateChanged += OnStateChanged;
    }

    public void OnCharacterChanged(PlayerCharacter? model)
    {
        // A model without a head leaves the previous target in place.
        if (model?.CharacterRenderer?.headAccessoryParent is { } head)
            virtualCamera.Follow = head;
    }

    public void OnStateChanged(State state)
    {
        if (state == State.Dead)
        {
            virtualCamera.Aim ??= new CopyTargetAim { Damping = TumbleDamping };
        }
        else if (virtualCamera.Aim is not null)
        {
            virtualCamera.Aim = null;
            // With the aim gone, the tilt left by the tumble has to be cleared by hand.
            virtualCamera.Owner.LocalRotation = Quaternion.Identity;
        }
    }
}
