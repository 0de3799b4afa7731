/*
 * Holds the animators of the ending's actors and sets flags on them as the cutscene's steps are
 * called. Init takes the actors and resets the set; StartYard begins the sailing, which OnUpdate
 * carries on until DoReset puts the set back. An absent actor is null here, and its steps then do
 * nothing.
 */
namespace Tarvello.Game;

/// <summary>
/// Turns the events of the ending's cutscene into what its three actors do; at the end the whole set sails off.
/// </summary>
public sealed class EndingEventManager : Component
{
    public const string SplashName = "Splat";
    public const string SwitchCam = "SwitchCam";
    const float SailingSpeed = 50;

    public SceneObject CamHolder = null!;
    public TargetFollow targetFollow = null!;

    Animator? MC;
    Animator? NPC;
    Animator? CoolBoy;
    List<ParticleEmitter> psfx = [];
    Vector3 startPosition;
    bool end;

    public static List<ParticleEmitter> FindSplash() => Scenes.FindObject(SplashName)?.GetAllInChildren<ParticleEmitter>() ?? [];

    public void Init(SceneObject? mc, SceneObject? npc, SceneObject? boy)
    {
        (MC, NPC, CoolBoy) = (mc?.GetInChildren<Animator>(), npc?.GetInChildren<Animator>(), boy?.GetInChildren<Animator>());
        DoReset();
    }

    /// <summary>
    /// Rewinds the camera and the boy only; the other two actors are rewound by
    /// CinematicManager.Stop through their own DoReset.
    /// </summary>
    public void DoReset()
    {
        // Cleared so that OnUpdate does not carry the set away again from its start position.
        end = false;
        Owner.Position = startPosition;
        Rewind(CamHolder.Get<Animator>());
        Rewind(CoolBoy);
        // Looked up anew at each reset, and kept for StartYard to play.
        psfx = FindSplash();
        psfx.ForEach(spray => spray.Stop());
        // The camera follows the boy until ChangeCameraToMC turns it to the heroine.
        targetFollow.target = CoolBoy?.Owner;
    }

    public void NPCLookBack()
    {
        NPC?.SetBool("LookBack", true);
        // Looking back also sets the boy's "Idle", so one event serves both actors.
        CoolBoyIdle();
    }

    public void NPCPush() => NPC?.SetTrigger("Push");

    public void NPCStepForward() => NPC?.SetBool("StepForward", true);

    public void NPCDodge()
    {
        NPC?.SetBool("Dodge", true);
        CoolBoy?.SetBool("Push", true);
    }

    public void CoolBoyWalk() => CoolBoy?.SetBool("Walk", true);

    public void CoolBoyIdle() => CoolBoy?.SetBool("Idle", true);

    public void CoolBoyKiss() => CoolBoy?.SetBool("Kiss", true);

    public void MCKiss()
    {
        MC?.SetBool("Kiss", true);
        CoolBoyKiss();
    }

    public void MCFall() => MC?.SetBool("Fall", true);

    public void StartYard()
    {
        end = true;
        CamHolder.Get<Animator>()?.SetBool(SwitchCam, true);
        psfx.ForEach(spray => spray.Play());
    }

    public void ChangeCameraToMC() => targetFollow.target = MC?.Owner;

    // Not at the start step: the scene's manager may reset the set before this one has had its turn.
    protected override void OnWake() => startPosition = Owner.Position;

    protected override void OnUpdate()
    {
        // Scaled by frame time: a frame of 0.02 seconds moves the set by 50 * 0.02 = 1 unit.
        if (end)
            Owner.Position += Vector3.Forward * SailingSpeed * Clock.DeltaTime;
    }

    static void Rewind(Animator? animator)
    {
        animator?.Rebind();
        animator?.Evaluate(0);
    }
}
