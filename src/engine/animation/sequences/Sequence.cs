namespace Tarvello.Engine;

/// <summary>From this second on, the track's animator plays the named state.</summary>
public readonly record struct SequenceCue(float Time, string State, float FadeSeconds = 0.25f);

/// <summary>One actor's part, with its cues in rising time. Who plays it is bound in the scene.</summary>
public sealed record SequenceTrack(string StreamName, params SequenceCue[] Cues);

/// <summary>A scene for several animators on one clock.</summary>
public sealed record Sequence(float Length, params SequenceTrack[] Tracks);
