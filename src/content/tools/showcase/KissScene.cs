/*
 * Stages the yacht ending as a showcase. Unlike a scene driven by a sequence, it runs on one
 * animation clip whose timed events call methods of EndingEventManager. Build sets up the yacht,
 * camera, story and manager, then the lists for choosing the cast. Direct writes the clip and ties
 * its events to the story.
 */
namespace Tarvello.Content;

/// <summary>
/// A rival shoves the heroine aside to reach the boy first; he walks past her, and the yacht sails into the sunset.
/// </summary>
static class KissScene
{
    const float Seconds = 17;

    public static void Build()
    {
        var root = new SceneObject("Showcase");
        // The three people are placed beneath this object, so the clip addresses them as "Set/..."
        // and their positions are relative to the yacht's set.
        var set = root.AddChild("Set");
        set.Moor(Marina.Theme);
        var camera = root.CameraHolder(distance: 27, wide: 105);
        var story = set.Add(new EndingEventManager { CamHolder = camera, targetFollow = camera.Add<TargetFollow>() });

        var manager = root.Add(new CinematicManager
        {
            cinematicAsset = ShowcaseCast.Asset,
            directionLight = Staging.Surroundings(Marina.Theme, YachtArt.Waterline, camera),
            endingEventManager = story,
            cutsceneAnimator = Direct(root, story),
            emojiConstraint = root.Reaction("Emoji", new PositionConstraint { Offset = Vector3.Up * 3 }),
            mc = { targetParent = set.AddChild("Heroine") },
            npc = { targetParent = set.AddChild("Rival") },
            boy = { targetParent = set.AddChild("Boy") },
        });

        var screen = new CinematicUI();
        var lists = ShowcaseScreen.Build(screen, manager);
        screen.mcList = lists.IconList("Heroine");
        screen.mcShoeList = lists.IconList("Heroine: shoes");
        screen.npcList = lists.IconList("Rival");
        screen.npcShoeList = lists.IconList("Rival: shoes");
        screen.boyList = lists.IconList("Boy");
    }

    /// <summary>
    /// Runs in the middle of the manager's initialiser, before the emoji and the people's holders
    /// are created. The clip can therefore refer to them only by path, and the paths must match the
    /// names given in Build.
    /// </summary>
    static Animator Direct(SceneObject root, EndingEventManager story)
    {
        // The movements are timed to the beats below. The rival turns round by 3.2, and the
        // heroine is knocked back from z -3.4 to -4.6 between 3.3 and 3.7, starting as MCFall
        // fires. The boy sets off at 6.7, once the rival has stepped aside.
        var clip = new AnimationClip("EndgameAnim", Seconds)
            .Blocking("Set/Heroine", new(0, -1.5f, -22, 0), new(3.3f, -1, -3.4f, 0), new(3.7f, -1, -4.6f, 0))
            .Blocking("Set/Rival", new(0, 1.5f, -14, 0), new(2.2f, 0, 0, 0), new(2.9f, 0, 0, 0), new(3.2f, -0.3f, -0.3f, 190),
                new(4.2f, -0.3f, -0.3f, 190), new(4.6f, -0.3f, 0.6f, 0), new(5.7f, 0, 4.4f, 0), new(6, 0, 4.4f, 0),
                new(6.5f, -4.5f, 3, 50), new(7.6f, -4.5f, 3, 140))
            .Blocking("Set/Boy", new(0, 0, 11, 180), new(0.6f, 0, 11, 180), new(2.2f, 0, 7.5f, 180), new(6.7f, 0, 7.5f, 180),
                new(9.2f, -1, -2.75f, 180))
            .Swinging((0, 12, 196), (2.2f, 12, 205), (3.2f, 10, 236), (4.2f, 10, 236), (5.7f, 18, 188), (7, 18, 188),
                (9.2f, 6, 256), (11.5f, 6, 274), (15, 16, 205))
            .Reacting("Emoji", (3.8f, 6.5f, EmojiArt.Sad), (9.5f, Seconds, EmojiArt.Happy));

        var cutscene = root.Cutscene(clip, "EndgameIdle");
        (float Time, Action Beat)[] beats =
        [
            (0.6f, story.CoolBoyWalk), (2.2f, story.NPCLookBack), (2.2f, story.CoolBoyIdle), (2.3f, story.ChangeCameraToMC),
            (2.95f, story.NPCPush), (3.3f, story.MCFall), (4.2f, story.NPCStepForward), (5.7f, story.NPCDodge),
            (9, story.CoolBoyKiss), (9.1f, story.MCKiss), (11.5f, story.StartYard),
        ];
        // The method's name links the two halves: the clip raises it at the given time, and the
        // cutscene answers by calling the beat. At 2.95 the event "NPCPush" runs story.NPCPush.
        // Each beat should be a named method that appears once, since the name is the only key.
        foreach (var (time, beat) in beats)
        {
            clip.Event(time, beat.Method.Name);
            cutscene.On(beat.Method.Name, beat);
        }
        return cutscene;
    }
}
