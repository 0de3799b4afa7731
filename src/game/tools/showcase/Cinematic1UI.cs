/*
 * Offers six lists, a character and a shoe list for each of the three actors. ShowSelectCharacter
 * fills them and passes along the ids in use; ApplyChange copies the selections to the manager and
 * hands over to the base class.
 */
namespace Tarvello.Game;

public sealed class Cinematic1UI : CinematicUIBase
{
    public CharacterList npc1List = null!;
    public CharacterList npc1ShoeList = null!;
    public CharacterList npc2List = null!;
    public CharacterList npc2ShoeList = null!;
    public CharacterList boyList = null!;
    public CharacterList boyShoeList = null!;

    /// <summary>
    /// The cast throws for any other manager, so this UI belongs only in a scene run by
    /// Cinematic1Manager.
    /// </summary>
    Cinematic1Manager Scene => (Cinematic1Manager)cinematicManagerBase;

    public override void ShowSelectCharacter()
    {
        npc1List.Init(cinematicAsset.CharacterItems, Scene.NPC1Id);
        npc1ShoeList.Init(cinematicAsset.ShoeItems, Scene.NPC1ShoeId);
        npc2List.Init(cinematicAsset.CharacterItems, Scene.NPC2Id);
        npc2ShoeList.Init(cinematicAsset.ShoeItems, Scene.NPC2ShoeId);
        boyList.Init(cinematicAsset.CharacterItems, Scene.BoyId);
        boyShoeList.Init(cinematicAsset.ShoeItems, Scene.BoyShoeId);
    }

    public override void ApplyChange()
    {
        // A list without a selection gives null, and the id then stays as it was.
        Scene.NPC1Id = npc1List.SelectedId ?? Scene.NPC1Id;
        Scene.NPC1ShoeId = npc1ShoeList.SelectedId ?? Scene.NPC1ShoeId;
        Scene.NPC2Id = npc2List.SelectedId ?? Scene.NPC2Id;
        Scene.NPC2ShoeId = npc2ShoeList.SelectedId ?? Scene.NPC2ShoeId;
        Scene.BoyId = boyList.SelectedId ?? Scene.BoyId;
        Scene.BoyShoeId = boyShoeList.SelectedId ?? Scene.BoyShoeId;
        // Comes last, so that the base class finds the new ids in place.
        base.ApplyChange();
    }
}
