/*
 * Stages a dance-off between two dancers on the rooftops. Story times their animations, and the
 * clip bound to its "Stage" track moves them, swings the camera and shows the emoji over their
 * heads. The screen's lists are filled through AddRole, once for each dancer.
 */
namespace Tarvello.Content;

/// <summary>Two dancers take turns over the rooftops, show what they think of each other, and end up dancing together.</summary>
static class DanceOffScene
{
    const float Seconds = 18;

    /// <summary>
    /// The dancers take turns: left from 1 to 5, right from 6 to 10, and both from 12. Changing a
    /// time here means changing the matching movement and reactions in Build.
    /// </summary>
    static readonly Sequence Story = new(
        Seconds,
        new("Stage", new SequenceCue(0, "Scene", 0)),
        new("Left", new(0, "Walk"), new(1, "Dance_Twist"), new(5, "Idle"), new(7, "Angry"), new(10, "Clap"),
            new(12, "Dance_Disco")),
        new("Right", new(2.5f, "Cry"), new(5, "Walk"), new(6, "Dance_Kick"), new(10, "Cheer_03"), new(12, "Dance_Disco")));

    public static void Build()
    {
        var root = new SceneObject("Showcase");
        root.Piece("Dance floor", StageArt.DanceFloor);
        root.Piece("Rig", StageArt.LightRig, at: new(0, 0, 6));
        root.Piece("Mirror ball", StageArt.MirrorBall, Finishes.Metal, new(0, 14.5f, 6)).Add<Rotate>();

        // Must exist before the manager is initialised, because OverHead hangs each reaction
        // beneath it.
        var reactions = root.AddChild("Reactions");
        var manager = root.Add(new Cinematic2Manager
        {
            cinematicAsset = ShowcaseCast.Asset,
            directionLight = Staging.Surroundings(NeonRooftops.Theme, ThemeRig.SeaLevel, root.CameraHolder(distance: 27)),
            playbleDirector = root.Add(new SequencePlayer { Sequence = Story }),
            reactionConstraint = [OverHead("Left"), OverHead("Right")],
        });

        var lists = ShowcaseScreen.Build(new Cinematic2UI(), manager, listsHeight: 1680);
        // Creates the "Left" and "Right" holders that the clip moves by name. The last two
        // arguments name the dancer's character and shoes.
        manager.AddRole(lists, root.AddChild("Left"), "MC_F5", "Heels_3");
        manager.AddRole(lists, root.AddChild("Right"), "MC_F6", "Heels_9");
        // The path "Reactions/Left" keeps the emoji apart from the dancer, whose path is just
        // "Left".
        manager.playbleDirector!.Bind("Stage", root.Cutscene(new AnimationClip("Scene", Seconds)
            .Blocking("Left", new(0, -3.4f, 1, 165), new(1, -2.6f, -4, 180), new(5, -2.6f, -4, 180), new(6, -2.6f, -4, 135),
                new(12, -2.6f, -4, 180))
            .Blocking("Right", new(0, 3.4f, 1, 195), new(5, 3.4f, 1, 205), new(6, 2.6f, -4, 180))
            .Swinging((0, 10, 0), (4, 4, -22), (9, 4, 22), (12, 10, 0), (Seconds, 24, -16))
            .Reacting("Reactions/Left", (1.5f, 4.5f, EmojiArt.Happy), (7, 10, EmojiArt.Angry), (12, Seconds, EmojiArt.Happy))
            .Reacting("Reactions/Right", (2.5f, 5, EmojiArt.Sad), (8, Seconds, EmojiArt.Happy))));

        ParentConstraint OverHead(string place) => reactions.Reaction(place, new ParentConstraint { Offset = Vector3.Up * 3.2f });
    }
}
