namespace Tarvello.Content.Cast;

/// <summary>Everyone in the cast, and the finishes that they share.</summary>
static class Looks
{
    /// <summary>From model units to the track's.</summary>
    public const float RunScale = 3.9f;

    public static readonly Material Skin = new() { Name = "Skin", Gloss = 0.08f, Rim = 0.22f };
    public static readonly Material Body = new() { Name = "Body", Gloss = 0.12f, Rim = 0.28f };
    public static readonly Material Fabric = new() { Name = "Fabric", Gloss = 0.15f, Rim = 0.25f, DoubleSided = true };
    public static readonly Material Hair = new() { Name = "Hair", Gloss = 0.22f, Rim = 0.25f, DoubleSided = true };

    /// <summary>The women that a player can be.</summary>
    public static readonly Look[] Runners =
    [
        Sunny.Look, Bunny.Lilac, Bunny.Red, Disco.Look, PopStar.Look, Riviera.Look, Cat.Look, Queen.Look, Rodeo.Look, Editor.Look,
        Carnival.Look,
    ];

    /// <summary>They, and the men who wait at the finish.</summary>
    public static readonly Look[] All = [.. Runners, Gentleman.Look, Captain.Look, Lifeguard.Look];
}
