namespace Tarvello.Game;

/// <summary>Carries the heroine forward until she meets the yacht, which then sails off with her. It moves by the frame.</summary>
public sealed class TriggerEnding : Component
{
    public const string YachtName = "Yacht01";
    public const string BoyName = "HotBoy";
    public const string HeroineName = "Heroine";
    public const string CameraRigName = "CamHolder";
    const float YachtStep = 0.5f;

    public float speed = 1;

    SceneObject? destination;

    public bool ShipMoving => destination != null;

    static ParticleEmitter? Splash => Scenes.FindObject(EndingEventManager.SplashName)?.GetInChildren<ParticleEmitter>();

    protected override void OnStart() => Splash?.Stop();

    protected override void OnUpdate()
    {
        Owner.Translate(Vector3.Forward * speed);
        destination?.Position += Vector3.Forward * YachtStep;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (ShipMoving || other.Owner.Name != YachtName)
            return;

        destination = other.Owner;
        speed = 0;
        Raise(Scenes.FindObject(HeroineName), "Win");
        Raise(Scenes.FindObject(BoyName), "Win");
        foreach (var guest in destination.Children)
        {
            int draw = Chance.Range(0, 2);
            Log.Info($"{draw}");
            guest.Get<Animator>()?.SetBool(draw == 1 ? "Clap" : "Cheer", true);
        }

        Owner.SetParent(destination);
        Raise(Scenes.FindObject(CameraRigName), EndingEventManager.SwitchCam);
        Splash?.Play();
    }

    static void Raise(SceneObject? actor, string flag) => actor?.GetInChildren<Animator>()?.SetBool(flag, true);
}
