/*
 * Builds the rival under a node of its own and gives the run its NPCController.
 */
namespace Tarvello.Content;

/// <summary>The main rival and the two controllers that cast and pace a race.</summary>
static class RivalRig
{
    static readonly Template Rival = new("Rival", root =>
    {
        var rival = root.Add<NPC>();
        // Assemble takes the movement component, so that is added beforehand.
        rival.playerMovement = root.Add<NPCMovement>();
        (rival.playerCharacter, rival.rangeTarget) = RunnerParts.Assemble(rival, rival.playerMovement, Constants.Tags.NPC);
    });

    public static void Build(GameManager run)
    {
        var rivals = run.root.AddChild("Rivals");
        var main = Rival.Build(rivals).Get<NPC>()!;
        // Keeps the node it was built under on the rival itself.
        main.originalParent = rivals;
        run.npcController = rivals.Add(new NPCController { npc = main });
        rivals.Add<BattleRacingController>();
    }
}
