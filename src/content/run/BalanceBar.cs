/*
 * Shows how far the player tips while she balances. Add builds track and bead as children of the
 * player and starts them hidden; OnWake then subscribes to her state and her balance. State
 * changes show or hide the bar, balance changes slide the bead, and OnLateUpdate places the bar
 * anew each frame.
 */
namespace Tarvello.Content;

/// <summary>A bar over the player's head on a bridge, with a bead that slides toward the side she is falling to.</summary>
sealed class BalanceBar : Component
{
    const float HalfWidth = 3.4f;
    const float AboveFeet = 9;
    const float PopTime = 0.2f;

    static readonly Material Flat = new() { Shading = Shading.Unlit, Blend = BlendMode.Transparent, OnTop = true, Fogged = false };
    static readonly Color Outline = Color.Hex(0x2B1655);

    static readonly Gradient Danger =
        new((0, Color.Hex(0x3DE08A)), (0.3f, Color.Hex(0x3DE08A)), (0.6f, Color.Hex(0xFFD23F)), (1, Color.Hex(0xFF3B5C)));

    Player player = null!;
    SceneObject bar = null!;
    SceneObject bead = null!;

    public static void Add(Player player)
    {
        var bar = player.Owner.AddChild("Balance bar");
        bar.Show(Track(), Flat);
        var bead = bar.AddChild("Bead");
        // Flat is shared, so a copy takes the higher order that draws the bead over the track;
        // changing Flat would lift both.
        var beadMaterial = Flat.Copy();
        beadMaterial.Order = 1;
        bead.Show(Bead(), beadMaterial);
        bar.SetActive(false);
        // The initializer sets the three fields before Add, so OnWake can use them.
        player.Owner.Add(new BalanceBar { player = player, bar = bar, bead = bead });
    }

    /// <summary>
    /// The strip is cut into 16 columns so that colours can change along it; with one, only its two
    /// red ends would be painted. Green holds to 1.02 from the middle, yellow comes at 2.04 and red
    /// at 3.4.
    /// </summary>
    static Mesh Track() => MeshBuilder.Join(
        MeshBuilder.Flat(Outlines.RoundedRectangle(2 * HalfWidth + 0.9f, 0.9f, 0.44f, 5)).Paint(Outline.WithAlpha(0.85f)),
        MeshBuilder.Surface(16, 1, (u, v) => new((2 * u - 1) * HalfWidth, (v - 0.5f) * 0.5f, 0))
            .Add(MeshBuilder.Flat(Outlines.Circle(0.25f, 12)).Move(HalfWidth, 0, 0).Mirror())
            .Paint(point => Danger.Evaluate(MathF.Abs(point.X) / HalfWidth))).ToMesh();

    static Mesh Bead() =>
        MeshBuilder.Join(MeshBuilder.Flat(Outlines.Circle(0.68f)).Paint(Outline), MeshBuilder.Flat(Outlines.Circle(0.52f))).ToMesh();

    protected override void OnWake()
    {
        player.OnStateChanged += OnStateChanged;
        // A positive tilt goes left: 0.5 gives 1.7, and anything beyond 1 stops at 3.4, the end of
        // the track.
        player.playerMovement.OnBalanceChanged += tilt => bead.LocalPosition = Vector3.Left * Math.Clamp(tilt, -1, 1) * HalfWidth;
    }

    void OnStateChanged(State state)
    {
        bar.SetActive(state == State.Balance);
        if (state != State.Balance)
            return;
        bar.LocalScale = new Vector3(0.3f);
        bar.ScaleTo(Vector3.One, PopTime).Eased(Ease.OutBack);
    }

    // The bar stays level and over the middle of the bridge while she sways under it.
    protected override void OnLateUpdate()
    {
        if (!bar.ActiveSelf)
            return;
        bar.Position = Owner.Position + Vector3.Up * (player.standsHolder.rendererTarget.LocalPosition.Y + AboveFeet);
        // Being a child of the player, the bar would otherwise lean with her.
        bar.Rotation = Quaternion.Identity;
    }
}
