namespace Tarvello.Game.Tests;

/// <summary>What the track's tests start from and look at.</summary>
static class TrackRuns
{
    public static GameManager Run => GameManager.Instance;
    public static Player Runner => Player.Instance;
    public static ObjectGenerator Spawner => Run.objectGenerator;

    /// <summary>Boots a returning player, who runs alone unless a rival is asked for.</summary>
    public static void BootForTrack(this Driver game, bool withRival = false, Action<RemoteConfig>? edit = null)
    {
        game.SetRecord();
        game.SetRemote(document =>
        {
            document.config.newGameConfig.enableNPC = withRival;
            edit?.Invoke(document);
        });
        game.Boot();
    }
}
