namespace Tarvello.Game;

/// <summary>Plays an effect the first time that the player steps on it.</summary>
public sealed class StepTriggerEffect : Component
{
    public ParticleEmitter? effect;

    bool isFire;

    public void PlayEffect(Collider other)
    {
        if (!other.IsPlayer || isFire || !effect.Exists())
            return;
        isFire = true;
        effect.Play();
    }

    protected override void OnEnable() => isFire = false;
}
