/*
 * Describes four endings as data for EndingTemplate, which builds the stairs, stage and crowd they
 * share and then calls each one's dressing callback. Scenery put on site.Stage travels with the
 * stage when it departs, while that on site.Surroundings stays behind. Both have their origin
 * where the winner dances, so positions here are relative to her.
 */
using static Tarvello.Content.TrackColors;

namespace Tarvello.Content;

/// <summary>The four places where a level can end.</summary>
static class Endings
{
    /// <summary>
    /// Must stay above the templates, because static initialisers run in textual order and
    /// RedCarpet reads its Length at once. EndingTemplate indexes the colours by stair, so each
    /// ending needs at least one per stair.
    /// </summary>
    static readonly Color[] Rainbow = [Aqua, Mint, Gold, Coral, Pink];

    /// <summary>
    /// The END1 code also makes HasDeepStairs true, which gives stairs 9 deep instead of 7.5 and
    /// moves each stair block's pivot to its middle.
    /// </summary>
    public static Template RedCarpet { get; } = EndingTemplate.Of(
        new(Constants.ObjectDefine.END1, [.. Enumerable.Repeat(Color.Hex(0xF0294F), Rainbow.Length)], site =>
        {
            site.Stage.Piece("Podium", StageArt.Podium);
            site.Stage.Piece("Wreath", StageArt.StarWreath, Finishes.Metal, new(0, 0, -9));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                site.Stage.Piece("Trophy", StageArt.Trophy, Finishes.Metal, new(side * 9, 0, -3)).Add<Rotate>();
                AddSearchlight(site.Stage, new(side * 11, 0, -6), Gold.Paler(0.5f));
            }
        }));

    /// <summary>
    /// Sets no Departure, so it stays zero and the moving win clips leave this stage in place.
    /// </summary>
    public static Template Disco { get; } = EndingTemplate.Of(
        new(Constants.ObjectDefine.END2, [Violet, Color.Hex(0x5B7CFF), Aqua, Color.Hex(0xD45CFF), Pink], site =>
        {
            site.Stage.Piece("Dance floor", StageArt.DanceFloor);
            site.Stage.Piece("Rig", StageArt.LightRig, at: new(0, 0, -6));
            site.Stage.Piece("Mirror ball", StageArt.MirrorBall, Finishes.Metal, new(0, 14.5f, -6)).Add<Rotate>();
            site.Stage.AddChild("Haze").Add<StageHaze>();
            AddSearchlight(site.Stage, new(-8, 0, -9), Aqua);
            AddSearchlight(site.Stage, new(8, 0, -9), Pink);
        }));

    public static Template Yacht { get; } = EndingTemplate.Of(new(Constants.ObjectDefine.END3, Rainbow, site =>
    {
        site.Stage.Piece("Yacht", YachtArt.Yacht);
        site.Stage.Piece("Pennant", YachtArt.Pennant, at: YachtArt.MastTop)
            .Add(new RandomRotationOnAxis { lowRange = 8, hiRange = 14, minDuration = 0.25f, maxDuration = 0.4f });
        // The lagoon belongs to the surroundings so that the yacht sails out of it instead of
        // dragging it along.
        site.Surroundings.Piece("Lagoon", YachtArt.Lagoon);
        site.Surroundings.Piece("Water", YachtArt.LagoonWater, YachtArt.Water);
        Billboards.AddYachtScreen(site.Stage, YachtArt.Mooring);
        Gulls.Add(site.Stage);
    })
    {
        // The stage glides 42 forward over the departure clip's 12 seconds. The camera draws back
        // to 88 instead of 30 and aims 5 below her feet, which takes in the hull.
        Departure = Vector3.Forward * 42,
        ViewDistance = 88,
        ViewHeight = -5,
    });

    public static Template Clouds { get; } = EndingTemplate.Of(
        new(ObjectCode.HighEnd, [.. Rainbow.Select(color => color.Paler(0.3f))], site =>
        {
            site.Stage.Piece("Cloud", StageArt.CloudStage, Finishes.Matte);
            site.Stage.Piece("Rainbow", StageArt.Rainbow, Finishes.Matte, new(0, 0, -9));
            // These balloons stay put while the stage climbs 16 and moves 14 forward, which makes
            // its rise visible.
            foreach (var at in (ReadOnlySpan<Vector3>)[new(-21, 4, -24), new(22, 9, -34), new(-17, 16, 22), new(20, 6, 16)])
            {
                site.Surroundings.Piece("Balloon", StageArt.HotAirBalloon, at: at)
                    .Add(new RandomRotate2 { minX = -5, maxX = 5, minY = -20, maxY = 20, minZ = -6, maxZ = 6, duration = 2 });
            }
        })
        {
            Departure = new(0, 16, 14),
            ViewDistance = 40,
        });

    static void AddSearchlight(SceneObject stage, Vector3 at, Color color)
    {
        var beam = stage.Piece("Searchlight", StageArt.LightBeam, Finishes.Beam, at);
        beam.Get<MeshRenderer>()!.Tint = color;
        beam.Add<RandomRotate>();
    }
}
