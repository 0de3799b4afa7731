namespace Tarvello.Content;

/// <summary>Marks a piece of track that is too wide for the scenery beside it. Only the latest one is made room for.</summary>
sealed class Clearing : Component
{
    public const float HalfWidth = 52;

    const float Before = 10, After = 330;

    static Clearing? latest;

    public static bool Covers(float z) => latest is { IsRunning: true } && z - latest.Owner.Position.Z is > -Before and < After;

    protected override void OnEnable() => latest = this;
}
