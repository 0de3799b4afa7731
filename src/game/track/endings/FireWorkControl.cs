/*
 * When the player arrives, a routine loops until the component is disabled, each time moving one
 * emitter to a random spot and playing it. The isPlay flag keeps repeated arrivals from starting a
 * second loop.
 */
namespace Tarvello.Game;

/// <summary>Sets off fireworks from the player's arrival until it is switched off.</summary>
public sealed class FireWorkControl : Component
{
    const int Reach = 12;
    const int Rise = 5;

    public ParticleEmitter fw = null!;

    Routine? show;
    bool isPlay;

    public void PlayEffect(Collider other)
    {
        if (!other.IsPlayer || isPlay)
            return;
        isPlay = true;
        show = StartRoutine(Show());
    }

    protected override void OnDisable()
    {
        StopRoutine(show);
        // Clearing the flag lets a later arrival start the show again.
        isPlay = false;
    }

    IEnumerator Show()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Value);
            fw.Owner.LocalPosition =
                new Vector3(Chance.Range(-Reach, Reach), Chance.Range(-Rise, Rise), Chance.Range(-Reach, Reach));
            fw.Play();
        }
    }
}
