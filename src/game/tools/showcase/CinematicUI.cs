/*
 * Lets the user recast the ending's three roles. ShowSelectCharacter fills the lists with the
 * manager's present ids preselected, and ApplyChange writes the choices back to it.
 */
namespace Tarvello.Game;

public sealed class CinematicUI : CinematicUIBase
{
    public CharacterList mcList = null!;
    public CharacterList mcShoeList = null!;
    public CharacterList npcList = null!;
    public CharacterList npcShoeList = null!;
    public CharacterList boyList = null!;

    /// <summary>
    /// The cast throws unless the manager assigned in the base class is a CinematicManager.
    /// </summary>
    CinematicManager Scene => (CinematicManager)cinematicManagerBase;

    public override void ShowSelectCharacter()
    {
        mcList.Init(cinematicAsset.CharacterItems, Scene.MCId);
        mcShoeList.Init(cinematicAsset.ShoeItems, Scene.MCShoeId);
        npcList.Init(cinematicAsset.CharacterItems, Scene.NPCId);
        npcShoeList.Init(cinematicAsset.ShoeItems, Scene.NPCShoeId);
        // Ordinal and case-sensitive: "BOY_1" is offered, "MC_F3" is not.
        boyList.Init(cinematicAsset.CharacterItems.Where(item => item.id.Contains("BOY", StringComparison.Ordinal)), Scene.BoyId);
    }

    public override void ApplyChange()
    {
        Scene.MCId = mcList.SelectedId ?? Scene.MCId;
        Scene.MCShoeId = mcShoeList.SelectedId ?? Scene.MCShoeId;
        Scene.NPCId = npcList.SelectedId ?? Scene.NPCId;
        Scene.NPCShoeId = npcShoeList.SelectedId ?? Scene.NPCShoeId;
        Scene.BoyId = boyList.SelectedId ?? Scene.BoyId;
        // Last, because Refresh reloads the scene at once from the ids set above.
        base.ApplyChange();
    }
}
