namespace Tarvello.Content;

static class BridgeTemplate
{
    public static Template Bridge { get; } = new(ObjectCode.Bridge, root =>
    {
        var bridge = root.Segment(new Bridge(), SceneObject.Untagged);
        var beam = bridge.bridgeRenderer = root.Piece("Beam", CrossingArt.Beam);
        beam.Floor(new(0, 0, 0.5f), new(CrossingArt.BeamWidth, 1.4f, 1));

        // Gives a rival, and a pickup in any lane, the beam's height without holding up a runner who has toppled.
        beam.Floor(new(0, 0, 0.5f), new(2 * DeckArt.HalfWidth, 1, 1)).IsTrigger = true;

        root.Piece("Funnel", CrossingArt.Funnel);
        root.Gate("Entry", 0, bridge.OnColliderEnter, Constants.Tags.BRIDGE);
        bridge.endPosition.Gate("Exit", -1, bridge.OnEnd);
    });
}
