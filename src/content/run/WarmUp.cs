namespace Tarvello.Content;

/// <summary>
/// Does behind the loading screen what is slow only the first time, and would otherwise be a stutter in the song.
/// </summary>
static class WarmUp
{
    const float Seconds = 0.5f;

    static readonly Vector3 OutOfSight = new(0, -1000, 0);

    public static void Build()
    {
        _ = ScoreDigits.All;

        // The first stand to tumble would have all of the physics compiled in one frame.
        var floor = new SceneObject("Warm-up") { Position = OutOfSight };
        floor.Add(new BoxCollider { Size = new(10, 1, 10) });
        var falling = floor.AddChild("Falling", Vector3.Up * 1.2f);
        falling.Add<BoxCollider>();
        falling.Add(new Body { AngularVelocity = Vector3.One });
        floor.Destroy(Seconds);
    }
}
