/*
 * Builds the jump pad: a trigger on the root, and a model whose pad is a separate piece that the
 * animator can move. The MidPump is handed both the model and the animator, whose "pumpAction"
 * trigger plays one throw before the idle bob resumes.
 */
namespace Tarvello.Content;

static class PumpTemplate
{
    /// <summary>
    /// The clips find the piece by this name, so both must use the same one.
    /// </summary>
    const string Pad = "Pad";

    static AnimationController Spring => field ??= BuildSpring();

    public static Template Pump { get; } = new("Jump", root =>
    {
        root.Trigger(Constants.Tags.MID_PUMP, Vector3.Up, new(3.6f, 2, 2));
        var model = root.Piece("Model", CrossingArt.PumpBase);
        model.Add<Arrival>();
        model.Piece(Pad, CrossingArt.PumpPad);
        root.Add(new MidPump { itemRenderer = model, animator = model.Add(new Animator { Controller = Spring }) });
    });

    static AnimationController BuildSpring()
    {
        var waiting = new AnimationClip("Waiting", 0.6f, loop: true)
            .Position(Pad, (0, Vector3.Zero), (0.3f, Vector3.Up * 0.25f), (0.6f, Vector3.Zero));
        // The throw ends at rest, where the waiting clip begins, so the pad does not jump between
        // them.
        var throwing = new AnimationClip("Throwing", 0.6f)
            .Position(Pad, (0, Vector3.Down * 0.4f), (0.12f, Vector3.Up * 2.6f), (0.35f, Vector3.Up * 0.6f), (0.45f, Vector3.Up),
                (0.6f, Vector3.Zero));

        var spring = new AnimationController(waiting, throwing);
        spring.Transition(null, throwing.Name, 0).OnTrigger("pumpAction");
        spring.Transition(throwing.Name, waiting.Name).After();
        return spring;
    }
}
