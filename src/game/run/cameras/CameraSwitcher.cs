namespace Tarvello.Game;

/// <summary>Chooses the live camera of a run, and makes the move from the start camera to the player's.</summary>
public sealed class CameraSwitcher : Component
{
    public const int ACTIVE_PRIORITY = 100;
    public const string PlayerCameraName = "RunCam";
    public const string StartCameraName = "RunCam_Start";
    public const string FlyOverCameraName = "RunCam_Creative2";

    /// <summary>Raised when the flight from the finish back to the player is over.</summary>
    public static event Action? OnSwitchCameraDone;

    public VirtualCamera playerCamera = null!;
    public VirtualCamera playerCameraDev = null!;
    public VirtualCamera playerFPSCamera = null!;
    public VirtualCamera startCamera = null!;

    /// <summary>The creative start camera, which stands at the finish.</summary>
    public VirtualCamera startCamera2 = null!;
    public BlendTable blendSettings = null!;

    bool camera2Ready;

    /// <summary>The opening move has gone far enough for the run to start.</summary>
    public bool IsCanStart { get; private set; }

    public VirtualCamera PlayerCamera =>
        GMTool.UseCreativeCamera ? playerCameraDev : GMTool.UseFPSCamera ? playerFPSCamera : playerCamera;

    public VirtualCamera StartCamera => GMTool.UseCreativeCamera2 && camera2Ready ? startCamera2 : startCamera;

    public void Init()
    {
        camera2Ready = false;
        foreach (var camera in new[] { playerCamera, playerCameraDev, playerFPSCamera, startCamera, startCamera2 })
            camera.Owner.SetActive(camera == PlayerCamera || camera == startCamera);
    }

    public void SwitchStartToMain(float delay)
    {
        StopAllRoutines();
        IsCanStart = false;
        StartRoutine(After(blendSettings[StartCameraName, PlayerCameraName].Seconds, () => IsCanStart = true));
        StartRoutine(LeaveStart(delay));
    }

    public void ActivePlayerCamera(bool active)
    {
        PlayerCamera.Priority = active ? ACTIVE_PRIORITY : 0;
        StartCamera.Priority = 0;
        PlayerCamera.Owner.SetActive(active);
        StartCamera.Owner.SetActive(active);
    }

    public void UpdateCreativeCamera2(SceneObject target)
    {
        startCamera2.Owner.Position = target.Position;
        camera2Ready = true;
        startCamera.Owner.SetActive(false);
        ShowStart();
    }

    public void OnCameraActive(VirtualCamera camera, VirtualCamera? from)
    {
        // Whichever camera the player has: the start screen waits for this.
        if (camera != PlayerCamera || from?.Name != FlyOverCameraName)
            return;
        if (blendSettings[from.Name, camera.Name].Seconds is var seconds and > 0)
            StartRoutine(After(seconds, static () => OnSwitchCameraDone?.Invoke()));
    }

    void ShowStart()
    {
        PlayerCamera.Priority = 0;
        StartCamera.Priority = ACTIVE_PRIORITY;
        PlayerCamera.Owner.SetActive(true);
        StartCamera.Owner.SetActive(true);
    }

    IEnumerator LeaveStart(float delay)
    {
        ShowStart();
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        PlayerCamera.Priority = ACTIVE_PRIORITY;
        StartCamera.Priority = 0;
        StartCamera.Owner.SetActive(false);
    }

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
