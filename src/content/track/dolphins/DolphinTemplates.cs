/*
 * Defines two templates that place a pair of dolphins beside the track. AddDolphin builds the same
 * small hierarchy for both, and the clips in Tricks animate it by name. Spout hands its animators
 * and splashes to a DolphinEffect driven by two gates, while Leap sets up a trigger and a
 * DolphinJumpEffect.
 */
namespace Tarvello.Content;

/// <summary>
/// Dolphins on both sides of the track. The camera sees beside the track only well ahead, so that is where they show.
/// </summary>
static class DolphinTemplates
{
    const float Beside = 14;
    const float Depth = 26;
    const string Rider = "Rider";
    /// <summary>
    /// The clips look up these paths below the animator's object, so the names must match those
    /// AddDolphin gives its children.
    /// </summary>
    const string Body = Rider + "/Dolphin";

    /// <summary>
    /// Hidden scales the rider to nothing. DolphinUp climbs from -26 to 1 in its first second,
    /// overshooting a little, then bobs by 0.5. DolphinJump follows a parabola that peaks at -26 +
    /// 36 = 10 at time 0.5, and its scale reaches full size within a twelfth of a second at either
    /// end.
    /// </summary>
    static AnimationController Tricks => field ??= new(
        new AnimationClip(DolphinEffect.Hidden, 1).Scale(Rider, _ => Vector3.Zero),
        new AnimationClip("DolphinUp", 6)
            .Scale(Rider, _ => Vector3.One)
            .Position(Rider,
                time => Vector3.Up * (Easing.Apply(Ease.OutBack, -Depth, 1, MathF.Min(time, 1)) + 0.5f * MathF.Sin(time * 6)))
            .Rotation(Body, time => new(-68, time * 200, 0)),
        new AnimationClip("DolphinJump", 1)
            .Scale(Rider, time => new Vector3(Maths.Clamp01(12 * MathF.Min(time, 1 - time))))
            .Position(Rider, time => Vector3.Up * (-Depth + (Depth + 10) * 4 * time * (1 - time)))
            .Rotation(Body, time => new(Maths.Lerp(-70, 70, time), 0, 0)));

    /// <summary>Two dolphins that rise on jets of water and twirl there.</summary>
    public static Template Spout { get; } = new("e1", root =>
    {
        var effect = root.Add<DolphinEffect>();
        foreach (float x in (ReadOnlySpan<float>)[-Beside, Beside])
        {
            // The lift raises only the dolphin; the jet hangs from the rider's own origin, 5.5
            // lower, and moves with it.
            var animator = AddDolphin(root, new(x, 0, 30), lift: 5.5f);
            animator.Owner.Find(Rider)!.Piece("Spout", DolphinArt.Spout);
            effect.animators.Add(animator);
            effect.particles.Add(animator.Owner.AddChild("Splash").Add(Particles.Splash(1)));
        }

        root.Gate("Rise", -55, effect.OnTriggerUpEnter);
        root.Gate("Splash", -15, effect.OnTriggerEffectEnter);
    });

    /// <summary>Two dolphins that leap along with the player.</summary>
    public static Template Leap { get; } = new("e2", root =>
    {
        // Both dolphins go under Pair, not the root, so moving that one object carries them
        // together.
        var pair = root.AddChild("Pair");
        root.Trigger(SceneObject.Untagged, Vector3.Zero, new(60, 80, 1));
        root.Add(new DolphinJumpEffect
        {
            itemRenderer = pair,
            startPosition = root.AddChild("Start"),
            endPosition = root.AddChild("End"),
            animators = [AddDolphin(pair, new(-Beside, 0, 24), lift: 0), AddDolphin(pair, new(Beside, 0, 30), lift: 0)],
        });
    });

    /// <summary>
    /// Position and scale are animated on the rider and rotation on the mesh below it, so the
    /// dolphin turns about its own middle and the lift is kept.
    /// </summary>
    static Animator AddDolphin(SceneObject parent, Vector3 at, float lift)
    {
        var place = parent.AddChild("Dolphin", at);
        place.AddChild(Rider).Piece("Dolphin", DolphinArt.Dolphin, at: Vector3.Up * lift);
        return place.Add(new Animator { Controller = Tricks });
    }
}
