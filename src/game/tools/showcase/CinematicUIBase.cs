namespace Tarvello.Game;

/// <summary>A showcase scene's controls: play, stop, recast and leave.</summary>
public class CinematicUIBase : Component
{
    public const string LoadingLook = "0";
    public const string PlayLook = "1";
    public const string SelectLook = "2";

    public StateSwitcher screenVS = null!;
    public CinematicAsset cinematicAsset = null!;
    public SceneObject playButtonGroup = null!;
    public CinematicManagerBase cinematicManagerBase = null!;

    public virtual void OnStateChanged(CinematicManagerBase.State state) => screenVS.Set(state switch
    {
        CinematicManagerBase.State.PLAY => PlayLook,
        CinematicManagerBase.State.SELECT_CHARACTER => SelectLook,
        _ => LoadingLook,
    });

    /// <summary>Fills the lists, where the manager does not keep them itself.</summary>
    public virtual void ShowSelectCharacter()
    {
    }

    public virtual void Play()
    {
        playButtonGroup.SetActive(false);
        cinematicManagerBase.Play();
    }

    public virtual void Stop() => cinematicManagerBase.Stop();

    public virtual void SelectCharacterClicked()
    {
        cinematicManagerBase.Stop();
        ShowSelectCharacter();
        cinematicManagerBase.CurrentState = CinematicManagerBase.State.SELECT_CHARACTER;
    }

    public virtual void ApplyChange() => cinematicManagerBase.Refresh();

    public virtual void CancelChange() => cinematicManagerBase.CurrentState = CinematicManagerBase.State.PLAY;

    public virtual void TogglePlayButtons()
    {
        if (cinematicManagerBase.CurrentState == CinematicManagerBase.State.PLAY)
            playButtonGroup.SetActive(!playButtonGroup.ActiveSelf);
    }

    public virtual void OnExit()
    {
        // Opened from the main menu before any song, the run's scene would have nothing to load.
        if (GlobalServices.Instance.CurrentSong == null && ConfigManager.Instance.Songs?.GetSongFirstSongData() is { } first)
            GlobalServices.Instance.PlaySong(first);
        else
            Scenes.Load(GlobalServices.GameplayScene);
    }

    // The manager may have started first, so its present state is taken as well as its changes.
    protected override void OnStart()
    {
        cinematicManagerBase.OnStateChanged += OnStateChanged;
        OnStateChanged(cinematicManagerBase.CurrentState);
    }
}

public sealed class Cinematic2UI : CinematicUIBase;
