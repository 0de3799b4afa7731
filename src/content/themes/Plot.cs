namespace Tarvello.Content;

/// <summary>A place beside the track for one piece of scenery. Its -x side is towards the track, on either bank.</summary>
/// <param name="Number">Counts the uses of one piece, so that it can vary.</param>
readonly record struct Site(SceneObject Root, int Number)
{
    public T OneOf<T>(T[] choices) => choices[Number % choices.Length];

    public SceneObject Put(Mesh mesh, Vector3 at = default, float turn = 0, Material? material = null) =>
        Root.Prop(mesh, material, at).Turned(0, turn, 0);
}

/// <summary>One chunk of scenery while it is being laid out.</summary>
sealed class Plot
{
    /// <summary>Three chunks make the ring, and no more can: a fourth would be far enough ahead to be sent to the back.</summary>
    public const int Count = 3;

    public const float Length = 360;

    /// <summary>A chunk reaches this far behind its origin, so that a camera that looks back never sees it leave.</summary>
    public const float Behind = 120;

    readonly int index;
    readonly Random dice;
    readonly SceneryHorizon sites;
    readonly Dictionary<Action<Site>, int> uses = [];

    public Plot(SceneObject root, int index)
    {
        (Root, this.index, dice) = (root, index, new Random(index));
        Extras = root.AddChild("Extras");
        sites = root.Add<SceneryHorizon>();
    }

    public SceneObject Root { get; }

    /// <summary>Holds what only the stronger devices show.</summary>
    public SceneObject Extras { get; }

    /// <summary>Lines both banks with the pieces in turn.</summary>
    /// <param name="distance">The least and the most from the middle of the track.</param>
    public void Line((float Least, float Most) distance, float spacing, params Action<Site>[] pieces) =>
        Line(Root, distance, spacing, pieces);

    public void ExtraLine((float Least, float Most) distance, float spacing, params Action<Site>[] pieces) =>
        Line(Extras, distance, spacing, pieces);

    void Line(SceneObject parent, (float Least, float Most) distance, float spacing, Action<Site>[] pieces)
    {
        int count = 2 * (int)(Length / spacing);
        for (int i = 0; i < count; i++)
        {
            // Every other pair trades places, or a list of even length would always put the same pieces on the same bank.
            int number = index * count + i;
            int turn = number ^ (pieces.Length % 2 == 0 ? number / pieces.Length % 2 : 0);
            float side = i % 2 == 0 ? 1 : -1, x = float.Lerp(distance.Least, distance.Most, dice.NextSingle());

            var root = parent.AddChild("Site", new Vector3(side * x, 0, (i + 0.5f) * Length / count - Behind));
            root.LocalScale = new Vector3(side, 1, 1);
            var piece = pieces[turn % pieces.Length];
            piece(new Site(root, uses[piece] = uses.GetValueOrDefault(piece, 2 * index) + 1));
            sites.Add(root);
        }
    }
}
