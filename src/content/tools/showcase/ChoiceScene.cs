/*
 * Stages the showcase in which a boy chooses between two dancers. Story says which animation each
 * person plays and when, while the "Scene" clip in Build moves the people and the camera. A
 * SequencePlayer runs both, joined by the "Stage" track. Build makes the set first, then the
 * manager, then the clip binding, and last the screen whose lists choose the cast.
 */
namespace Tarvello.Content;

/// <summary>Two rivals dance for a boy on the red carpet, and he picks one.</summary>
static class ChoiceScene
{
    const float Seconds = 16;

    /// <summary>
    /// These times must agree with the blocking in Build. The boy walks from 9 to 10.2, for
    /// example, exactly while the clip takes him from z 1 to -4.
    /// </summary>
    static readonly Sequence Story = new(
        Seconds,
        new("Stage", new SequenceCue(0, "Scene", 0)),
        new("NPC1Animator", new(0, "Walk"), new(2, "Dance_Vogue"), new(5.5f, "Idle"), new(10, "Cheer_03"),
            new(12, "Dance_Disco")),
        new("NPC2Animator", new(0, "Walk"), new(2, "Idle"), new(5.5f, "Dance_Kick"), new(9, "Idle"), new(10.5f, "Angry"),
            new(13, "Cry")),
        new("BoyAnimator", new(2.5f, "Clap"), new(9, "Walk"), new(10.2f, "Dance_Flex"), new(12, "Dance_Disco")));

    public static void Build()
    {
        var root = new SceneObject("Showcase");
        root.Piece("Podium", StageArt.Podium);
        root.Piece("Wreath", StageArt.StarWreath, Finishes.Metal, new(0, 0, 9));
        root.Piece("Trophy", StageArt.Trophy, Finishes.Metal, new(-7, 0, 8));
        root.Piece("Trophy", StageArt.Trophy, Finishes.Metal, new(7, 0, 8));

        // The nested initialisers set targetParent on role objects that the manager already has;
        // they do not create new ones.
        var manager = root.Add(new Cinematic1Manager
        {
            cinematicAsset = ShowcaseCast.Asset,
            boyController = ShowcaseCast.Asset.boyController,
            directionLight = Staging.Surroundings(Lagoon.Theme, ThemeRig.SeaLevel, root.CameraHolder(distance: 29)),
            playbleDirector = root.Add(new SequencePlayer { Sequence = Story }),
            npc1 = { targetParent = root.AddChild("Left") },
            npc2 = { targetParent = root.AddChild("Right") },
            boy = { targetParent = root.AddChild("Boy") },
        });
        // Blocking finds people by name, so "Left", "Right" and "Boy" must match the children
        // added above. Each key is a time, x, z and a heading. The boy faces 215 while the left
        // rival dances and 145 while the right one does.
        manager.playbleDirector!.Bind("Stage", root.Cutscene(new AnimationClip("Scene", Seconds)
            .Blocking("Left", new(0, -4.5f, 5, 180), new(2, -4, -3, 180), new(9.5f, -4, -3, 170), new(10.2f, -4, -3, 120),
                new(12, -4, -3, 175))
            .Blocking("Right", new(0, 4.5f, 5, 180), new(2, 4, -3, 180), new(10, 4, -3, 190), new(10.5f, 4.6f, -2, 235),
                new(13, 4.6f, -2, 195))
            .Blocking("Boy", new(0, 0, 1, 180), new(2.5f, 0, 1, 215), new(5.3f, 0, 1, 215), new(6, 0, 1, 145),
                new(8.6f, 0, 1, 145),
                new(9, 0, 1, 190), new(10.2f, -0.4f, -4, 185))
            .Swinging((0, 12, 0), (2, 8, 0), (5, 4, -20), (8.5f, 4, 20), (11, 8, 0), (Seconds, 14, -14))));

        var screen = new Cinematic1UI();
        var lists = ShowcaseScreen.Build(screen, manager);
        screen.npc1List = lists.IconList("Left");
        screen.npc1ShoeList = lists.IconList("Left: shoes");
        screen.npc2List = lists.IconList("Right");
        screen.npc2ShoeList = lists.IconList("Right: shoes");
        screen.boyList = lists.IconList("Boy");
        screen.boyShoeList = lists.IconList("Boy: shoes");
    }
}
