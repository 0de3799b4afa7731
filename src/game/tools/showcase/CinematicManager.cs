/*
 * Casts three roles by id and runs the ending with them. Load spawns the actors, hands them to the
 * EndingEventManager and then reports PLAY. Play first rewinds everything through Stop, then
 * starts the cutscene and the two women; the boy gets his cues from the event manager alone. The
 * id properties are read at each Load, so a change shows only after a Refresh.
 */
namespace Tarvello.Game;

/// <summary>The scripted ending: a heroine, a rival and a boy act out a cutscene.</summary>
public sealed class CinematicManager : CinematicManagerBase
{
    public EndingEventManager endingEventManager = null!;
    public Animator cutsceneAnimator = null!;
    public PositionConstraint emojiConstraint = null!;
    public Role mc = new();
    public Role npc = new();
    public Role boy = new();

    public static CinematicManager? Instance { get; private set; }

    public string MCId { get; set; } = "MC_F2_RED";
    public string MCShoeId { get; set; } = "Heels_7";
    public string NPCId { get; set; } = "MC_F3";
    public string NPCShoeId { get; set; } = "Heels_2";
    public string BoyId { get; set; } = "BOY_1";

    CinematicCharacter? Heroine => mc.current?.Get<CinematicCharacter>();

    CinematicCharacter? Rival => npc.current?.Get<CinematicCharacter>();

    public override void Load()
    {
        Cast(mc, MCId, MCShoeId, cinematicAsset.mcController);
        // Follows the casting of mc, since the head belongs to the newly spawned actor; without
        // one the actor itself is the source.
        emojiConstraint.SetSource(0, Heroine?.head ?? mc.current);
        Cast(npc, NPCId, NPCShoeId, cinematicAsset.npcController);
        Cast(boy, BoyId, NPCShoeId, cinematicAsset.boyController);
        // Comes after all three casts, because Init keeps the animators of the actors it is given.
        endingEventManager.Init(mc.current, npc.current, boy.current);
        CurrentState = State.PLAY;
    }

    public override void Play()
    {
        // Flags are only ever set, so a second play would otherwise start from the end of the first.
        Stop();
        cutsceneAnimator.Play("EndgameAnim");
        Heroine?.Play();
        Rival?.Play();
    }

    public override void Stop()
    {
        cutsceneAnimator.Rebind();
        cutsceneAnimator.Play("EndgameIdle");
        endingEventManager.DoReset();
        Heroine?.DoReset();
        Rival?.DoReset();
    }

    protected override void OnWake() => Instance = this;
}
