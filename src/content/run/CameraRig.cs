/*
 * Sets up one real camera and the virtual cameras that a CameraDirector blends between. The
 * switcher and the director get the same blend table, and the director reports each activated
 * camera back to the switcher. The player must already have her standsHolder, since most views
 * follow its rendererTarget. Through OfferPlainFollow the director can step aside, and a
 * CameraController then drives the same real camera.
 */
namespace Tarvello.Content;

/// <summary>The run's camera, and the points of view that it moves between.</summary>
static class CameraRig
{
    const float FieldOfView = 62;
    const string SideViewName = "RunCam_Creative", FirstPersonName = "RunCam_FPS";

    static readonly CameraBlend FlightHome = new(8);

    static readonly Vector3 Behind = new(0, 14, -30);
    static readonly Vector3 BehindWhileSliding = new(0, 16, -32);

    // Aiming at the track far ahead tilts the view up as the stack grows, so her head and her lowest stand both stay in it.
    static readonly Vector3 TrackAhead = new(0, -18, 120);

    public static void Build(GameManager run)
    {
        var rig = run.root.AddChild("Cameras");
        var model = run.player.standsHolder.rendererTarget;
        // Each key reads from, then to. Pairs not listed fall to the director's default of 1.2,
        // and entering the start or fly-over view from any camera is a cut.
        var blends = new BlendTable
        {
            [CameraSwitcher.StartCameraName, CameraSwitcher.PlayerCameraName] = new(1.1f, Orbits: true),
            [CameraSwitcher.FlyOverCameraName, CameraSwitcher.PlayerCameraName] = FlightHome,
            [CameraSwitcher.FlyOverCameraName, SideViewName] = FlightHome,
            [CameraSwitcher.FlyOverCameraName, FirstPersonName] = FlightHome,
            [BlendTable.AnyCamera, CameraSwitcher.StartCameraName] = CameraBlend.Cut,
            [BlendTable.AnyCamera, CameraSwitcher.FlyOverCameraName] = CameraBlend.Cut,
        };

        // The same chase as the player's camera, with a CreativeCameraController on top that works
        // on its CameraController2.
        var sideView = Chase(rig.AddChild(SideViewName), model);
        sideView.Owner.Add(new CreativeCameraController { cameraController = sideView });
        run.cameraSwitcher = rig.Add(new CameraSwitcher
        {
            blendSettings = blends,
            playerCamera = Chase(rig.AddChild(CameraSwitcher.PlayerCameraName), model).virtualCamera,
            playerCameraDev = sideView.virtualCamera,
            playerFPSCamera = FirstPerson(rig.AddChild(FirstPersonName), run.player),
            startCamera = Portrait(rig.AddChild(CameraSwitcher.StartCameraName), model),
            startCamera2 = FlyOver(rig.AddChild(CameraSwitcher.FlyOverCameraName)),
        });

        var lens = rig.AddChild("Main camera", Behind);
        run.playerCamera = lens.Add(new Camera { FieldOfView = FieldOfView });
        var director = lens.Add(new CameraDirector { Blends = blends, DefaultBlend = new(1.2f) });
        // Needs run.cameraSwitcher, so the switcher is assigned before this.
        director.CameraActivated += run.cameraSwitcher.OnCameraActive;
        OfferPlainFollow(run, director, start: rig.AddChild("Plain follow start", Behind));
    }

    /// <summary>Hands the camera to the plain follower for as long as the creative panel asks for it.</summary>
    static void OfferPlainFollow(GameManager run, CameraDirector director, SceneObject start)
    {
        var camera = run.playerCamera;
        camera.Owner.EachFrame(() =>
        {
            // HandsOff doubles as the memory of the last choice, so the steps below run only in
            // the frame in which the choice changes.
            if (director.HandsOff == CreativeTool.UsePlainCamera)
                return;

            director.HandsOff = CreativeTool.UsePlainCamera;
            // A virtual camera may have left another lens here, such as 50 from the portrait or 80
            // from first person.
            camera.FieldOfView = FieldOfView;
            if (director.HandsOff)
                camera.Owner.Add(new CameraController { target = run.player, targetCamera = camera, startPosition = start });
            else
                camera.Owner.Get<CameraController>()?.DestroyNow();
        });
    }

    /// <summary>
    /// The inner Add runs first, so the virtual camera is on the object before its controller. The
    /// distance to the model is given to the controller, not to Body, which only has damping here.
    /// </summary>
    static CameraController2 Chase(SceneObject place, SceneObject model) => place.Add(new CameraController2
    {
        target = model,
        offset = Behind,
        maxOffset = BehindWhileSliding,
        virtualCamera = place.Add(new VirtualCamera
        {
            FieldOfView = FieldOfView,
            Follow = model,
            LookAt = model,
            Body = new() { Damping = new(0.3f, 0.4f, 0) },
            Aim = new LookAtAim { Offset = TrackAhead, TiltOnly = true, Damping = 0.3f },
        }),
    });

    static VirtualCamera FirstPerson(SceneObject place, Player player)
    {
        // Has neither Follow nor LookAt; the FirstPersonCamera added next gets both the player and
        // this camera.
        var eyes = place.Add(new VirtualCamera
        {
            FieldOfView = 80,
            Body = new() { Offset = new(0, 0, 1.2f), Damping = new(0.2f, 0.4f, 0) },
        });
        place.Add(new FirstPersonCamera { player = player, virtualCamera = eyes });
        return eyes;
    }

    /// <summary>
    /// The offset's Z is positive where the chase has -30, so this view looks back at the runner
    /// from ahead, aiming 4 above the model's origin.
    /// </summary>
    static VirtualCamera Portrait(SceneObject place, SceneObject model) => place.Add(new VirtualCamera
    {
        FieldOfView = 50,
        Follow = model,
        LookAt = model,
        Body = new() { Offset = new(8, 6, 12) },
        Aim = new LookAtAim { Offset = Vector3.Up * 4 },
    });

    static VirtualCamera FlyOver(SceneObject place)
    {
        // With no target to follow or look at, the view keeps this pitch until something else
        // moves its object.
        place.EulerAngles = new(18, 0, 0);
        return place.Add(new VirtualCamera { FieldOfView = FieldOfView });
    }
}
