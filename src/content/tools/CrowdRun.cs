namespace Tarvello.Content;

/// <summary>The crowd of the creative tool, and its runners, who have no stack and meet nothing on the track.</summary>
static class CrowdRun
{
    static readonly Template Runner = new("npc", root =>
    {
        var npc = root.Add(new NPCAgent
        {
            navMeshAgent = root.Add(new NavAgent { Radius = 1.2f }),
            playerAnimation = root.Add<PlayerAnimation>(),
            playerStepMove = root.Add<PlayerStepMove>(),
            playerCharacter = CastTemplates.Holder(root, gameplay: true),
        });
        npc.playerCharacter.playerAnimation = npc.playerAnimation;
        npc.playerCharacter.playerStepMove = npc.playerStepMove;
        npc.playerCharacter.TriggerCharacterChanged();
    });

    public static Template Template { get; } = new("Crowd", root => root.Add(new CreativeNPCRun
    {
        npcPrefab = Runner,
        navMeshSurface = root.Add(new NavSurface { LayerMask = Layers.Mask(Constants.LayerMasks.GROUND) }),
    }));
}
