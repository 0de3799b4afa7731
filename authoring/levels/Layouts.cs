using System.Text;

namespace Tarvello.Authoring;

/// <summary>The kinds of obstacle. A toll's number is the stands that it costs.</summary>
enum Wall { Gate, Toll1, Toll2, Toll3, Hurdle, Swing, HeelGate }

readonly record struct Cell(int x, int y, int z, string define);

/// <summary>
/// The obstacle layouts. A group, "oc_lane_kind", holds a few looks of one kind that all have their best way through in
/// that lane, so a level plays the same whichever of them the game draws.
/// </summary>
static class Layouts
{
    public const int Lanes = 5;

    const int Looks = 3;

    public static Dictionary<string, Cell[][]> Groups { get; } = (
        from lane in Enumerable.Range(0, Lanes)
        from wall in Enum.GetValues<Wall>()
        select (Group(lane, wall), Enumerable.Range(0, Looks).Select(look => Build(lane, wall, look)).ToArray())).ToDictionary();

    public static string Group(int lane, Wall wall) => $"oc_{lane}_{(int)wall}";

    public static void Write()
    {
        var layouts = Groups.SelectMany(group =>
            group.Value.Select((cells, look) => new { id = $"{group.Key}_{look + 1}", objectDefines = cells }));
        Assets.Write("configs/obstacles.json", Encoding.UTF8.GetBytes(LevelFormat.Document(new { }, "obstacles", layouts)));
    }

    static Cell[] Build(int lane, Wall wall, int look) => wall switch
    {
        Wall.Gate => [.. Boxes(lane, away => Shape(away, look))],
        Wall.HeelGate => [.. Boxes(lane, away => Shape(away, look)), new(lane, 0, 0, "Heel")],
        Wall.Hurdle => [new(lane, 0, 0, "Diamond"), .. Boxes(lane, away => away > 1 || (away == 1 && look == 0) ? 1 : 0)],
        Wall.Swing => [new(lane, 0, 0, "Diamond"), .. Swinging(0, lane - 1, look), .. Swinging(Lanes - 1, lane + 1, look, -1)],
        _ => [.. Boxes(lane, away => (int)wall + Math.Min(2, Shape(away, look)))],
    };

    /// <summary>A lane's height by its distance from the way through: a valley, a fence, or gateposts.</summary>
    static int Shape(int away, int look) => away == 0 ? 0 : look switch
    {
        0 => Math.Min(away, 3),
        1 => 2,
        _ => away % 2 == 1 ? 2 : 1,
    };

    static IEnumerable<Cell> Boxes(int lane, Func<int, int> height) =>
        from x in Enumerable.Range(0, Lanes)
        from y in Enumerable.Range(0, height(Math.Abs(x - lane)))
        select new Cell(x, y, 0, "Obstacle");

    /// <summary>
    /// A box that swings from the track's edge up to the safe lane, or bobs where there is only one lane for it.
    /// </summary>
    static IEnumerable<Cell> Swinging(int edge, int last, int look, int inwards = 1)
    {
        int range = last - edge, speed = 3 + look;
        if (range * inwards >= 0)
            yield return new Cell(edge, 0, 0, range == 0 ? $"MovingObstacle_1_2_{speed}" : $"MovingObstacle_0_{range}_{speed}");
    }
}
