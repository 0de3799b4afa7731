/*
 * Plays two separate effects, the rise and the splash, each started by its own trigger method when
 * the player enters. A flag for each lets it run once until DoInit clears both, hides the dolphins
 * and switches the splashes off.
 */
namespace Tarvello.Game;

/// <summary>Dolphins beside the track that rise, and then splash, as the player comes by.</summary>
public sealed class DolphinEffect : ItemBase
{
    public const string Hidden = "DolphinInActive";

    const float StaysBehindFor = 50;

    public List<ParticleEmitter> particles = [];
    public List<Animator> animators = [];

    bool hasPlayed, hasUp;

    public override bool IsOutOfCamera() => IsBehindTarget(StaysBehindFor);

    public void OnTriggerEffectEnter(Collider other)
    {
        if (other.IsPlayer)
            PlayEffect();
    }

    public void OnTriggerUpEnter(Collider other)
    {
        if (other.IsPlayer)
            GoUp();
    }

    public void PlayEffect()
    {
        // Repeated entries by the player do not restart the splash.
        if (hasPlayed)
            return;
        hasPlayed = true;
        foreach (var splash in particles)
        {
            // DoInit switched the emitter's object off, so it has to be on before it plays.
            splash.Owner.SetActive(true);
            splash.Play();
        }
    }

    public void GoUp()
    {
        if (hasUp)
            return;
        hasUp = true;
        foreach (var animator in animators)
            animator.Play("DolphinUp");
    }

    protected override void DoInit()
    {
        hasPlayed = hasUp = false;
        foreach (var animator in animators)
            animator.Play(Hidden);
        foreach (var splash in particles)
            splash.Owner.SetActive(false);
    }
}
