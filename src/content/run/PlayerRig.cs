/*
 * Builds the steered runner in two steps, because her coin target needs a camera that is handed
 * over later. Build hangs her under the run's root, takes the common parts from
 * RunnerParts.Assemble and adds her own. AimCoinsAtCounter completes her afterwards.
 */
namespace Tarvello.Content;

/// <summary>The runner that the user steers, with what only she has.</summary>
static class PlayerRig
{
    public static Player Build(GameManager run)
    {
        var root = run.root.AddChild("Player");
        var player = root.Add(new Player { originalParent = run.root });
        player.playerMovement = root.Add(new PlayerMovement { inputManager = run.inputManager, startPoint = run.startPosition });
        (player.playerCharacter, player.rangeTarget) = RunnerParts.Assemble(player, player.playerMovement, Constants.Tags.PLAYER);
        // Reads the model that Assemble returned, so it cannot move above that call.
        player.playerCharacter.characterChanger = root.Add(new CharacterChanger
        {
            playerCharacter = player.playerCharacter,
            parentRenderer = player.playerCharacter.parentRenderer,
            characterAsset = CastTemplates.Catalogue,
            objectGenerator = run.objectGenerator,
        });
        EmojiCloud.Add(player);
        SlideSplash.Add(player);
        return player;
    }

    public static void AimCoinsAtCounter(Player player, Camera camera)
    {
        player.playerCamera = camera;
        // As a child of the camera's object, the target keeps its place in the view while the
        // camera moves.
        player.endCoinPpsition = camera.Owner.AddChild("Coin target");
        player.endCoinPpsition.Add(new CoinTarget { camera = camera });
    }
}
