using System.Collections;

namespace Tarvello.Content;

/// <summary>Does before the song what is slow only the first time, and would otherwise be a stutter during it.</summary>
sealed class WarmUp : Component
{
    const float TumbleSeconds = 0.5f;

    static readonly Vector3 OutOfSight = new(0, -1000, 0);

    protected override void OnStart()
    {
        _ = ScoreDigits.All;
        Tumble();
        StartRoutine(OnceSettled());
    }

    // The first stand to fall would have all of the physics compiled in one frame.
    static void Tumble()
    {
        var floor = new SceneObject("Warm-up") { Position = OutOfSight };
        floor.Add(new BoxCollider { Size = new(10, 1, 10) });
        var falling = floor.AddChild("Falling", Vector3.Up * 1.2f);
        falling.Add<BoxCollider>();
        falling.Add(new Body { AngularVelocity = Vector3.One });
        floor.Destroy(TumbleSeconds);
    }

    // Once the opening camera move has come to rest a long frame is not seen, and it does not delay the start screen either.
    // By then the sound device has asked for sound, so the effects know that they will be heard.
    static IEnumerator OnceSettled()
    {
        yield return Wait.Until(static () => GameManager.Instance.cameraSwitcher.IsCanStart);
        if (AudioController.instance.Exists())
            AudioController.instance.Preload();
        EndingFigures.Catalogue.Prepare();
    }
}
