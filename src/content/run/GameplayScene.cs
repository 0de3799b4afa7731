/*
 * Puts together the objects that a song is played in. Build sets the physics rules first, then
 * gathers the managers on one object, and then lets each rig add its part. The GameManager is what
 * the steps share: fields such as inputManager, root and player are filled here and read by the
 * rigs after them, so the order of the calls matters.
 */
namespace Tarvello.Content;

/// <summary>The scene that every song is run in.</summary>
public static class GameplayScene
{
    // A figure is about four units to the metre; under ordinary gravity everything would fall in slow motion.
    const float Gravity = 30;

    public static void Build()
    {
        SetUpPhysics();
        var director = new SceneObject("GameManager");
        var run = director.Add<GameManager>();
        director.Add<Gameplay>();
        director.Add<ScoreController>();
        director.Add<WarmUp>();
        run.inputManager = director.Add<InputManager>();
        director.Add(new ScreenHelper { canvasRect = director.AddChild("Drag measure").Add<Canvas>().Owner.Rect });
        run.contentLoader = SongLoadingScreen.Build(new SceneObject("ContentLoader"));

        run.root = new SceneObject("Run");
        TrackRig.Build(run, run.root);
        run.player = PlayerRig.Build(run);
        CameraRig.Build(run);
        // Takes the player and the camera together, so it has to follow both of their rigs.
        PlayerRig.AimCoinsAtCounter(run.player, run.playerCamera);
        ThemeRig.Build(run, run.root);
        Footfalls.Build(run.root);
        RivalRig.Build(run);
        RewardRig.Build(run);
        Billboards.Build(run.player.Owner, run.playerCamera);
    }

    static void SetUpPhysics()
    {
        Physics.Gravity = Vector3.Down * Gravity;
        // Layer rules work in pairs, so each pair that should pass through is named; pairs left
        // out here are not changed.
        var stands = Layers.Index(StandPools.Layer);
        Physics.IgnoreLayers(stands, stands);
        Physics.IgnoreLayers(stands, Layers.Index(Constants.LayerMasks.PLAYER));
        Physics.IgnoreLayers(stands, Layers.Index(EndingTemplate.CueLayer));
    }
}
