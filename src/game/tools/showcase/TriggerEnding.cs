/*
 * Moves its own object each frame until it touches the yacht, and from then on moves the yacht
 * instead. The field destination holds that state: null before the meeting, the yacht after it.
 * The meeting also sets off the animations, the camera switch and the splash that OnStart had
 * stopped.
 */
namespace Tarvello.Game;

/// <summary>
/// Carries the heroine forward until she meets the yacht, which then sails off with her. It moves by the frame.
/// </summary>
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

    protected override void OnStart() => EndingEventManager.FindSplash().ForEach(spray => spray.Stop());

    protected override void OnUpdate()
    {
        Owner.Translate(Vector3.Forward * speed);
        // A fixed step for each frame: at 60 frames a second the yacht makes 30 units a second.
        destination?.Position += Vector3.Forward * YachtStep;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only the first contact with the yacht counts, so the guests draw their gestures once.
        if (ShipMoving || other.Owner.Name != YachtName)
            return;

        destination = other.Owner;
        // The yacht carries this object from now on; a speed of its own would move it across the
        // deck.
        speed = 0;
        Raise(Scenes.FindObject(HeroineName), "Win");
        Raise(Scenes.FindObject(BoyName), "Win");
        foreach (var guest in destination.Children)
        {
            int draw = Chance.Range(0, 2);
            Log.Info($"{draw}");
            Raise(guest, draw == 1 ? "Clap" : "Cheer");
        }

        // Done after the loop over the yacht's children, so that this object is not among the
        // guests.
        Owner.SetParent(destination);
        Raise(Scenes.FindObject(CameraRigName), EndingEventManager.SwitchCam);
        EndingEventManager.FindSplash().ForEach(spray => spray.Play());
    }

    static void Raise(SceneObject? actor, string flag) => actor?.GetInChildren<Animator>()?.SetBool(flag, true);
}
