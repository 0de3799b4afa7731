/*
 * Turns the pose functions of Poses, Gaits and DanceSteps into named clips and wires them into an
 * animation controller. Loop, Once and Stride make a clip, and Solved gives it a track that calls
 * the pose function and passes the result to StanceSolver. NewController makes the states and adds
 * the transitions. Clips must stay above Dances and Controller, because static members initialise
 * in order and both read it.
 */
using Tarvello.Content.Cast;

namespace Tarvello.Content;

/// <summary>Every clip of the shared skeleton, and the controller that plays them.</summary>
public static class Moves
{
    public const string LeftStep = "OnLeftFootStep", RightStep = "OnRightFootStep", WalkStart = "OnStartWalkAnimation";
    public const string End = "OnAnimationEnd";

    /// <summary>Two steps at the tempo that the step timer measures songs against.</summary>
    public const float StrideSeconds = 2 * 60f / 103;

    const float JumpSeconds = 3;
    /// <summary>
    /// In seconds, so a dance of 8 beats lasts 4 seconds.
    /// </summary>
    const float Beat = 0.5f;

    /// <summary>
    /// Names must be unique, or ToDictionary throws while the class initialises. Back_Walk is
    /// Patter with its phase reversed, and WalkUnlock is the strut without footstep events.
    /// </summary>
    static readonly Dictionary<string, AnimationClip> Clips = new AnimationClip[]
    {
        Loop("Idle", 4, Poses.Idle),
        Stride("Walk", Gaits.Strut),
        Stride("Small_Walk", Gaits.Patter),
        Stride("Back_Walk", phase => Gaits.Patter(1 - phase)),
        Stride("Balance", Gaits.Tightrope),
        Loop("Slide", 1.6f, Gaits.Splits),
        Once("LandOnSlider", 0.45f, Gaits.Landing),
        Once("Jump", JumpSeconds, Gaits.Leap),
        Loop("Win", 4 * Beat, Poses.Win),
        Loop("Angry", 1.2f, Poses.Angry),
        Loop("Cry", 2, Poses.Cry),
        Loop("ShopStand", 7, Poses.ShopStand),
        Loop("WalkUnlock", StrideSeconds, Gaits.Strut),
        Loop("Cheer", 2 * Beat, Poses.Cheer),
        Loop("Cheer_03", 4 * Beat, Poses.Delight),
        Loop("Clap", 4 * Beat, Poses.Clap),
        Loop("Wave", 4 * Beat, Poses.Wave),
        Loop("Dance_Disco", 8 * Beat, DanceSteps.Disco),
        Loop("Dance_Twist", 8 * Beat, DanceSteps.Twist),
        Loop("Dance_Sway", 4 * Beat, DanceSteps.Sway),
        Loop("Dance_Vogue", 8 * Beat, DanceSteps.Vogue),
        Loop("Dance_Kick", 4 * Beat, DanceSteps.Kick),
        Loop("Dance_Flex", 8 * Beat, DanceSteps.Flex),
    }.ToDictionary(clip => clip.Name);

    public static string[] Dances { get; } = [.. Clips.Keys.Where(name => name.StartsWith("Dance_", StringComparison.Ordinal))];

    public static AnimationController Controller { get; } = NewController();

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name.
    /// </summary>
    public static AnimationClip Clip(string name) => Clips[name];

    /// <summary>
    /// A state for each clip. Flags move between the states of a run; a state played by name holds until the next.
    /// </summary>
    public static AnimationController NewController()
    {
        // Walk is left out because the blended state added next takes that name.
        var controller = new AnimationController(Clips.Values.Where(clip => clip.Name != "Walk")) { PlayFadeSeconds = 0.25f };
        controller.Add(new AnimationState("Walk", (0, Clip("Back_Walk")), (0.5f, Clip("Small_Walk")), (1, Clip("Walk")))
        {
            BlendParameter = "walkSpeed", SpeedParameter = "speedMove",
        });
        controller.Find("Balance")!.SpeedParameter = "speedMove";
        controller.Find("Jump")!.SpeedParameter = "jumpSpeed";
        // Until a caller sets walkSpeed, it sits at the full Walk clip's place in the blend.
        foreach (var parameter in (string[])["walkSpeed", "speedMove", "jumpSpeed"])
            controller.FloatDefaults[parameter] = 1;

        controller.Transition(null, "Jump", 0.12f).OnTrigger("Jump");
        controller.Transition(null, "Win", 0.3f).OnTrigger("Win");
        controller.Transition(null, "LandOnSlider", 0.08f).OnTrigger("LandOnSlider").When("Slide");
        controller.Transition("LandOnSlider", "Slide").After();
        foreach (var from in (string[])["Idle", "Walk", "Slide", "Balance", "Jump", "LandOnSlider", "Win"])
        {
            foreach (var to in (string[])["Idle", "Walk", "Slide", "Balance"])
            {
                // LandOnSlider starts only while the Slide flag is up, so a plain flag transition
                // to Slide would cut the landing short.
                if ((from, to) != ("LandOnSlider", "Slide"))
                    controller.Transition(from, to).When(to);
            }
        }

        controller.Transition("Idle", "Cheer").When("Cheer");
        controller.Transition("Idle", "Clap").When("Clap");
        return controller;
    }

    /// <summary>
    /// Fits gaits whose left foot lands at phase 0 and right foot at a half. At 103 steps a minute
    /// the right step comes about 0.58 seconds in.
    /// </summary>
    static AnimationClip Stride(string name, Func<float, Stance> stanceAt) =>
        Loop(name, StrideSeconds, stanceAt).Event(0, WalkStart).Event(0, LeftStep).Event(StrideSeconds / 2, RightStep);

    internal static AnimationClip Once(string name, float seconds, Func<float, Stance> stanceAt) =>
        Solved(new AnimationClip(name, seconds), stanceAt).Event(seconds, End);

    internal static AnimationClip Loop(string name, float seconds, Func<float, Stance> stanceAt) =>
        Solved(new AnimationClip(name, seconds, loop: true), stanceAt);

    /// <summary>
    /// Dividing by the length gives the phase: 1.5 seconds into the 3-second jump is 0.5. The
    /// length must therefore be above zero.
    /// </summary>
    static AnimationClip Solved(AnimationClip clip, Func<float, Stance> stanceAt) =>
        clip.Track(StanceSolver.Channels, (time, values) => StanceSolver.Solve(stanceAt(time / clip.Length), values));
}
