namespace Tarvello.Authoring;

enum Part { Kick, Snare, Roll, Hat, OpenHat, High, Low, Crash, Riser, Bass, Keys, Pad, Arp, Tune, Lead, Sparkle }

/// <summary>Something that is played. Its step and length count sixteenths, from the song's start.</summary>
readonly record struct Note(Part Part, int Step, int Length, int Pitch, float Force);
