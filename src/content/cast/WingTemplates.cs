/*
 * Makes a record and a template for each wing style. Pair creates two looping clips that differ in
 * name and sway, and a trigger that leads to the wider one; the two meshes wait for the first
 * spawn and are then shared. The clips reach the wings by the names of the child objects, so both
 * sides take them from Name.
 */
namespace Tarvello.Content.Cast;

static class WingTemplates
{
    /// <summary>Degrees by which wings lie back from straight out, at the front of their stroke.</summary>
    const float SweptBack = 10;

    public static WingsInfo Entry(WingStyle style) => new() { id = style.Id, prefab = Pair(style) };

    static Template Pair(WingStyle style)
    {
        Mesh[]? meshes = null;
        var controller =
            new AnimationController(Flap("Flap", style, sway: 4), Flap(PlayerAnimation.WingAnim.FOX_ANIM, style, sway: 11));
        controller.Transition(null, PlayerAnimation.WingAnim.FOX_ANIM).OnTrigger(PlayerAnimation.WingAnim.FOX_ANIM);
        return new Template(style.Id, root =>
        {
            // Meshes stand in the order of Skeleton.Sides, on which the Zip below relies. A sign
            // of -1 mirrors the right wing into a left one.
            meshes ??= [.. Skeleton.Sides.Select(side => style.RightWing().Scale(side.Sign, 1, 1).ToMesh())];
            foreach (var (side, mesh) in Skeleton.Sides.Zip(meshes))
                root.AddChild(Name(side), side.Flip(new(0.12f, 0, 0))).Show(mesh, Looks.Fabric);
            root.Add<ParentConstraint>();
            root.Add(new Animator { Controller = controller });
        });
    }

    static string Name(Skeleton.Side side) => side == Skeleton.Left ? "Left" : "Right";

    static AnimationClip Flap(string name, WingStyle style, float sway)
    {
        var clip = new AnimationClip(name, style.BeatSeconds, loop: true);
        foreach (var side in Skeleton.Sides)
        {
            clip.Rotation(Name(side), time =>
            {
                var phase = time / style.BeatSeconds;
                // With a Stroke of 40, a pulse of 1 gives 10 degrees and a pulse of 0 gives 50.
                // The sign then mirrors the turn, so both wings beat together.
                var stroke = SweptBack + style.Stroke * (1 - Rhythm.Pulse(phase));
                return new Vector3(0, stroke, sway * Rhythm.Swing(phase)) * side.Sign;
            });
        }

        return clip;
    }
}
