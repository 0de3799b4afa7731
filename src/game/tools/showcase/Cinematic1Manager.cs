/*
 * Casts the three actors of a showcase scene. Load gives each role the character and shoes named
 * by the id properties, plus an animation controller, and then sets the state to PLAY.
 * Cinematic1UI writes the viewer's choices into those properties, so they count from the next Load
 * on.
 */
namespace Tarvello.Game;

/// <summary>Two rivals and a boy, moved by the scene's sequence.</summary>
public sealed class Cinematic1Manager : CinematicManagerBase
{
    public readonly Role npc1 = new() { streamName = "NPC1Animator" };
    public readonly Role npc2 = new() { streamName = "NPC2Animator" };
    public readonly Role boy = new() { streamName = "BoyAnimator" };
    public AnimationController boyController = null!;

    public static Cinematic1Manager? Instance { get; private set; }

    public string NPC1Id { get; set; } = "MC_F8";
    public string NPC1ShoeId { get; set; } = "Heels_7";
    public string NPC2Id { get; set; } = "MC_F10";
    public string NPC2ShoeId { get; set; } = "Heels_7";
    public string BoyId { get; set; } = "BOY_2";
    public string BoyShoeId { get; set; } = "None";

    public override void Load()
    {
        Cast(npc1, NPC1Id, NPC1ShoeId, cinematicAsset.npcController);
        Cast(npc2, NPC2Id, NPC2ShoeId, cinematicAsset.npcController);
        // The boy has a controller of his own, while the two rivals share the asset's.
        Cast(boy, BoyId, BoyShoeId, boyController);
        CurrentState = State.PLAY;
    }

    /// <summary>
    /// Instance is null until this runs.
    /// </summary>
    protected override void OnWake() => Instance = this;
}
