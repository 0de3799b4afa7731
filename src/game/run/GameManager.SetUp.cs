namespace Tarvello.Game;

// From a chosen song to READY. Every step that can fail reports itself by its tag, so a stuck load can be traced.
public sealed partial class GameManager
{
    const float DefaultStepsPerBeat = 2;
    const float CreativeCameraDelay = 4;

    public StageProgressionController? stageProgressionController;

    AudioClip mp3 = null!;
    string mp3FullPath = "";

    public LevelContent LevelNote { get; private set; } = null!;

    /// <summary>Starts loading the current song; the set-up goes on in <see cref="OnContentLoadDone"/>.</summary>
    public void DoInit()
    {
        cameraSwitcher.Init();
        FireEventManager.fn_start_onboarding();
        FireEventManager.fn_song_unlock();
        GUIManager.instance!.CloseAll();
        ContentLoader.OnLoadDone -= OnContentLoadDone;
        ContentLoader.OnLoadDone += OnContentLoadDone;

        // A song that is still loaded is set up inside the call to Load, so its pools must be there by then.
        InitPools(Song.theme);
        contentLoader.Load(Song);
        themeController.Init(player, Song.theme);
    }

    public void InitPools(string theme)
    {
        foreach (var name in PoolNames(theme))
        {
            if (!Pools.Has(name) && poolCollectionAsset.GetPoolInfoByName(name) is { } pool)
                Pools.Add(pool);
        }
    }

    List<string> PoolNames(string theme)
    {
        List<string> names = [.. themeCollectionAsset.GetThemeInfoById(theme)?.poolNames ?? []];
        if (!ObjectGenerator.IsActiveDolphinEffect)
            names.RemoveAll(name => name is "e1" or "e2");
        if (!UserDataService.Instance.IsFinishTutorial())
            names.Add("TutorialArrow");
        if (GMTool.ShowNoteIndex)
            names.Add("debugnumber");
        if (GMTool.IsActiveBall)
            names.AddRange(StandsHolder.BallPool, "BallCollectable", "BallCollectEffect");
        if (GMTool.IsActiveBall && GMTool.EnableNPC)
            names.AddRange(StandsHolder.RivalBallPool, "BallCollectable2");
        if (ABTryShoeController.IsActive)
            names.Add("ChangeShoeItem");
        names.Add(ABNewGameController.EndingType);
        names.AddRange("MovingBoxObstacle", "RewardShoesItem", "RewardWingsItem", "Jump", "Hole", "HighEnd");
        return names;
    }

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath)
    {
        LevelNote = content;
        mp3 = clip;
        mp3FullPath = fullPath;
        InitContent();
    }

    public void InitContent()
    {
        var ready = TryStep("init_content", () =>
        {
            Init();
            beatSyncController.Init(LevelNote.notes, LevelNote.bpm, mp3);
            cameraSwitcher.SwitchStartToMain(GMTool.UseCreativeCamera2 ? CreativeCameraDelay : 0);
            Gameplay.CheckAndHideLoading();
        });
        if (ready)
            return;

        if (ABRemakeController.IsActive)
            contentLoader.SetActiveSkip(true);
        else
            contentLoader.SetActiveRetry(true);
    }

    public void Init()
    {
        var user = UserDataService.Instance;
        if (!user.IsFinishTutorial())
            totalTutorialArrows = Tuning.tutorialArrows;
        user.UserPlayedCount++;
        isCountInterstitialAds = user.UserPlayedCount >= Gameplay.SongStartFS;

        audioScale = 1;
        speed = SongSpeed;
        audioPlayer.SetPitch(1);
        ScoreController.Instance.Init(mp3.Length);
        InitSpeedWindow();
        CheckEndless(Song);
        CalculateSpeed();
        var stepsPerBeat = Song.stepSpeed == 0 ? DefaultStepsPerBeat : Song.stepSpeed;

        Step("init_npc", PreInitRunners);

        // The boards are measured from the player, who is back at the start only now, and the music outlasts the track.
        NativeAdsController.Instance.Init(MathF.Min(mp3.Length, EndSpeedTime) * speed);
        ABTryShoeController.Init();
        if (ABTestChecker.HasStageProgression())
            stageProgressionController = new StageProgressionController();
        RewardItem.PrepareOffers();
        ratio = Constants.Configs.SPEED / speed;

        Step("init_objects", InitTrack);
        Step("init_audioplayer", () => audioPlayer.InitClip(mp3, mp3FullPath));
        Step("init_player", () => player.Init(speed, LevelNote.bpm, stepsPerBeat, startPosition.Position));
        Step("init_npc_controller", () => npcController.InitNPC(speed, LevelNote.bpm, stepsPerBeat, startPosition.Position));
        InitRacing();

        user.sessionData.songStart++;
        currentGameState = GameState.READY;
        FireEventManager.fn_song_ap();
        FireEventManager.song_ap();
        FireEventManager.song_unlock();
    }

    /// <summary>A song that was completed before is played in endless laps, where that is on offer.</summary>
    public void CheckEndless(SongData song)
    {
        var offered = ABRemakeSonglist.IsActive && ABRemakeSonglist.ActiveEndless && !IsBattle && !GMTool.UseCreativeCamera2;
        IsEndlessMode = offered && GlobalServices.Instance.CheckEndlessSong(song.ID);
        Loop = IsEndlessMode ? 1 : 0;
    }

    void InitSpeedWindow()
    {
        var notes = LevelNote.notes;
        var index = Tuning.increaseSpeedIndex < 0 ? Constants.Configs.INCREASE_SPEED_NOTE_INDEX : Tuning.increaseSpeedIndex;
        BeginSpeedTime = notes[Math.Min(index, notes.Count - 1)].timeAppear;
        EndSpeedTime = notes[^1].timeAppear;
    }

    void PreInitRunners()
    {
        player.PreInit(startPosition.Position);
        npcController.Init(startPosition.Position);
        var racing = IsActiveNPCRealRacing && !IsBattle ? NormalGameplayRacingConfig : null;
        BattleRacingController.PreInitConfig(player, npcController.npc, racing);
    }

    void InitTrack()
    {
        objectGenerator.OnInitCompleted -= OnInitCompleted;
        objectGenerator.OnInitCompleted += OnInitCompleted;
        objectGenerator.Init(LevelNote.notes, playerCamera.Owner, IsEndlessMode);
    }

    // The spawner lifts the start point to the layout's height, so the player is placed a second time.
    void OnInitCompleted() => player.UpdatePlayerPosition(startPosition.Position);

    void InitRacing()
    {
        if (IsBattle)
            BattleRacingController.Init(player, npcController.npc);
        else if (IsActiveNPCRealRacing)
            BattleRacingController.InitForNormalGameplay(player, npcController.npc, NormalGameplayRacingConfig);
        else
            BattleRacingController.Deactive();
    }

    /// <summary>Runs a step that the rest depends on: a failure is reported and passed on.</summary>
    static void Step(string tag, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            FireEventManager.loading_song_stuck(tag, failure.Message);
            throw;
        }
    }

    /// <summary>Runs a step whose failure is reported and ends there.</summary>
    static bool TryStep(string tag, Action step)
    {
        try
        {
            Step(tag, step);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }
}
