using System.Globalization;

namespace Tarvello.Content;

/// <summary>What all endings share: a finish line, five numbered stairs between two crowds, and a stage at their top.</summary>
sealed class EndingTemplate
{
    /// <summary>One for each multiplier above 1, so that whoever climbs them all has earned the highest.</summary>
    const int StairCount = Constants.Configs.MAX_BONUS - 1;

    const float FinishZ = 6;
    const float FirstStairZ = 28;
    const float Top = StairCount * Lanes.Width;
    const float StageRadius = 12;
    const float DancerSpacing = 4.4f;

    // The runner probes the ground only now and then, so a stair is met this much before its face.
    const float StairReach = 1.5f;
    const float StandingRoom = 3;

    /// <summary>Felt by the runners only: stands left behind carry the player's tag too.</summary>
    public const string CueLayer = "Crowd cue";

    // Longer than the look-ahead at which the fastest level lays its ending.
    const float CueReach = 400;

    readonly SceneObject root;
    readonly EndingLook look;
    readonly WinGround zone;
    readonly SceneObject scenery;
    readonly SceneObject people;
    readonly SceneObject stage;
    readonly float stairDepth;

    EndingTemplate(SceneObject root, EndingLook look)
    {
        this.root = root;
        this.look = look;
        stairDepth = look.HasDeepStairs ? 9 : 7.5f;
        zone = GroundTemplates.AddGround(root, new WinGround());
        root.Add<Clearing>();

        // The zone lasts as long as the level's last note, often no time at all, so its deck has a length of its own.
        zone.groundRenderer.SetActive(false);
        scenery = ShownFrom(root, "Scenery", 600);
        people = ShownFrom(root, "Crowd", 170);
        stage = root.AddChild(StageMoves.Stage, new(0, Top, StairZ(StairCount) + StageRadius - 1));
    }

    public static Template Of(EndingLook look) => new(look.Code, root => new EndingTemplate(root, look).Build());

    static SceneObject ShownFrom(SceneObject parent, string name, float distance)
    {
        var part = parent.AddChild(name);
        part.SetActive(false);
        parent.Add(new ShownWithin { Part = part, Distance = distance });
        return part;
    }

    float StairZ(int index) => FirstStairZ + index * stairDepth;

    void Build()
    {
        AddRunUp();
        for (int i = 0; i < StairCount; i++)
            AddStair(i);

        AddStage();
        AddCrowd();
        zone.animator = root.Add(new Animator { Controller = StageMoves.For(stage.LocalPosition, look.Departure) })
            .On(StageMoves.Over, zone.OnPerfectComplete);

        // The stage overlaps the top stair, and must be the one that shows.
        var stageScenery = ShownFrom(stage, "Scenery", 650);
        stageScenery.LocalPosition = Vector3.Up * 0.06f;
        look.Dress(new EndingSite(stageScenery, scenery.AddChild("Surroundings", stage.LocalPosition)));
    }

    void AddRunUp()
    {
        root.Floor(new(0, 0, FirstStairZ / 2), new(2 * DeckArt.HalfWidth, DeckArt.Thickness, FirstStairZ));
        root.Piece("Run-up", StairArt.RunUp(FirstStairZ, look.Stairs[0]));
        GroundTemplates.AddFinishLine(scenery.AddChild("Finish", new(0, 0, FinishZ)));

        var show = AddFireworks(new(0, 34, 10));
        zone.normalWinEffect =
            root.Gate("Finish line", FinishZ, show.PlayEffect, Constants.Tags.SLOW_FINISH).Add<normalWinEffect>();
        zone.normalWinEffect.winPosList.Add(root.AddChild("Place", new(0, 0, FirstStairZ - 2 * StandingRoom)));
    }

    void AddStair(int index)
    {
        var front = new Vector3(0, (index + 1) * Lanes.Width, StairZ(index));
        var size = new Vector3(2 * DeckArt.HalfWidth, Lanes.Width, stairDepth);
        root.Floor(front + Vector3.Forward * ((stairDepth - StairReach) / 2), size.WithZ(stairDepth + StairReach));
        var stair = scenery.Piece("Stair", StairArt.Stair(stairDepth, look.Stairs[index]), at: front);

        // On both sides, because the runner's stack hides one.
        string bonus = "×" + (index + 2).ToString(CultureInfo.InvariantCulture);
        stair.Lettering(bonus, 3.4f, new(-5, -Lanes.Width / 2, -0.1f));
        stair.Lettering(bonus, 3.4f, new(5, -Lanes.Width / 2, -0.1f));

        float pivot = look.HasDeepStairs ? stairDepth / 2 : 0;
        var block = root.AddChild("Stair block", front + Vector3.Forward * pivot);
        block.Add<BonusStair>();
        zone.obstacleItems.Add(block.Add(new ObstacleItem
        {
            height = 1,
            dontReizeCollider = true,
            triggerCollider = block.Trigger(BonusStair.Tag, Vector3.Back * (pivot + StairReach), new(60, 80, 1)),
        }));

        bool isLast = index == StairCount - 1;
        zone.normalWinEffect.winPosList.Add(isLast ? stage : root.AddChild("Place", front + Vector3.Forward * StandingRoom));
    }

    void AddStage()
    {
        stage.Floor(Vector3.Zero, new(2 * StageRadius, 1, 2 * StageRadius));
        zone.normalWinEffect.center = stage;

        var balloons = BalloonRelease.Add(stage);
        var gate = root.Gate("Perfect finish", StairZ(StairCount), tag: Constants.Tags.PERFECT_FINISH);
        zone.winEffect = gate.Add(new winEffect { center = stage, winGround = zone });
        var arrival = gate.Get<ColliderEventTrigger>()!;
        arrival.onEnter += balloons.OnRunnerArrives;

        // A second show over the stairs, for when the camera has swung round.
        arrival.onEnter += AddFireworks(new(0, 26, -68)).PlayEffect;

        // Whoever brings stands to spare steps off them here, and dances on her own heels.
        arrival.onEnter += other => other.Owner.Get<Character>()?.standsHolder.DropAll(gate);

        var camera = stage.AddChild("Perfect camera");
        camera.SetActive(false);
        camera.Add(new VictoryOrbit { Look = look });
        zone.virtualCameraPerfect = camera.Add(new VirtualCamera { FieldOfView = 58 });
        zone.creativeCameraPoint = stage.AddChild("Footage camera", new(0, 14, -36));

        var dancers = stage.AddChild("Dancers");
        zone.winNPC = dancers.Add(new WinNPC
        {
            _endGameNPCAsset = EndingFigures.Catalogue,
            npcParent = ShownFrom(dancers, "Figure", 130),
            npcCenter = dancers.AddChild("Rival's place", new(-DancerSpacing, 0, -1)),
        });
        zone.winNPC.npcParent.LocalPosition = new(DancerSpacing, 0, -0.5f);
    }

    FireWorkControl AddFireworks(Vector3 fromStage)
    {
        var sky = root.AddChild("Fireworks", stage.LocalPosition + fromStage);
        sky.LocalScale = new Vector3(1.4f);
        return sky.Add(new FireWorkControl { fw = sky.AddChild("Shell").Add(Particles.Firework()) });
    }

    /// <summary>A balcony on each side of every stair. Weak devices get only the front row.</summary>
    void AddCrowd()
    {
        List<SceneObject> frontRow = [], backRow = [];
        for (int level = -1; level < StairCount; level++)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var at = new Vector3(side * (DeckArt.HalfWidth + 2.9f), (level + 1) * Lanes.Width,
                    StairZ(level) + stairDepth / 2);
                scenery.Piece("Balcony", StairArt.Balcony, at: at);
                frontRow.Add(AddSpectator(at + new Vector3(-side * 0.9f, 0, -1.1f), side));
                backRow.Add(AddSpectator(at + new Vector3(side * 0.9f, 0, 1.1f), side));
            }
        }

        // The crowd comes on a figure at a time, so that no one frame pays for all of it. Its cue reaches so far back that the
        // runner is in it as soon as the zone is laid, while the crowd is still too far off to make out.
        var cue = root.AddChild("Crowd cue", new(0, 0, -CueReach / 2));
        cue.Layer = Layers.Index(CueLayer);
        cue.Trigger(SceneObject.Untagged, Vector3.Zero, new(60, 80, CueReach));
        var crowd = zone.npcEnableByQuality = cue.Add(new EnableTargetByQuality
        {
            activeOnEnable = false,
            qualityGroup = [new(ProfileRange.VeryLow, frontRow), new(ProfileRange.Mid, backRow)],
        });
        cue.Add(new ColliderEventTrigger { onEnter = other => crowd.StartRefeshTarget(other.Owner.Tag) });
    }

    SceneObject AddSpectator(Vector3 at, int side)
    {
        int number = people.Children.Count;
        var place = people.AddChild("Spectator", at);
        place.LocalEulerAngles = new(0, 180 + side * 45, 0);
        Crowd.Person(place, number).Play(number % 3 == 0 ? "Clap" : "Cheer", number * 0.37f);
        return place;
    }
}
