namespace Tarvello.Game;

/// <summary>The names by which the track knows the runners.</summary>
public static class RunnerTags
{
    public const string Player = Constants.Tags.PLAYER;
    public const string Rival = Constants.Tags.NPC;

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == Player;
    }
}
