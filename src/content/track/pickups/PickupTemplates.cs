/*
 * Builds the track's heels, balls, diamond and tutorial arrow. Each template pairs a key with a
 * callback that fills a root object. For a pickup, PickupParts.Add attaches the behaviour first
 * and returns the object on which the artwork is hung, so the behaviour's fields that point at its
 * visuals are set afterwards.
 */
namespace Tarvello.Content;

static class PickupTemplates
{
    public static Template Heel { get; } = new(ObjectGenerator.HeelsPool, root =>
    {
        var heels = new Heels { characterAsset = CastTemplates.Catalogue };
        var holder = PickupParts.Add(root, heels);
        heels.rendererState = AddShoe(holder);
        root.Add(new HeelRenderer { heelParent = holder, targets = [heels.rendererState.Owner] });
    });

    public static Template PlayerBall { get; } = Ball(() => PickupArt.PlayerBall);

    public static Template RivalBall { get; } = Ball(() => PickupArt.RivalBall);

    public static Template Diamond { get; } = new(ObjectCode.Diamond, root =>
    {
        var diamond = new Diamond();
        var gem = PickupParts.Add(root, diamond).Piece("Gem", PickupArt.Diamond, Finishes.Gem);
        diamond.rendererState = root.Add<StateSwitcher>().ShowOnlyIn(gem, Game.Diamond.ShownState);
    });

    public static Template Arrow { get; } = new("TutorialArrow", root =>
    {
        var bob = root.AddChild("Bob");
        bob.Piece("Arrow", PickupArt.Arrow).Add<Arrival>();
        root.Add(new TutorialArrow { itemRenderer = bob });
    });

    /// <summary>A shoe around its parent's origin, with a state for each pair of heels that it can be.</summary>
    public static StateSwitcher AddShoe(SceneObject parent)
    {
        const float length = 3.7f;
        var shoe = parent.AddChild("Shoe", Vector3.Down * 1.4f).Add(new MeshRenderer { Material = ShoeArt.Material });
        shoe.Owner.LocalScale = new Vector3(length);
        shoe.Owner.LocalEulerAngles = new(0, 90, 0);

        var states = shoe.Owner.Add<StateSwitcher>();
        // Each state swaps the mesh of the one renderer, so the shoe stays a single object however
        // many ids there are. Each lambda keeps the id of its own pass through the loop.
        foreach (string id in ShoeArt.Ids)
            states.Define(id, () => shoe.Mesh = ShoeArt.Pickup(id));

        return states;
    }

    /// <summary>
    /// The mesh comes as a function so that the art is fetched when the callback runs, not when the
    /// static properties are initialised.
    /// </summary>
    static Template Ball(Func<Mesh> mesh) => new("Ball", root =>
    {
        var ball = new Ball();
        ball.ballRendererParent = PickupParts.Add(root, ball).AddChild("Size");
        ball.itemRenderer = ball.ballRendererParent.Piece("Ball", mesh());
    });
}
