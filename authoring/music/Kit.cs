/*
 * Builds the drum sounds that the studio places on its drum tracks. The presets differ in how they
 * fill the same six slots, and the last two slots may hold skins, wood blocks, a cowbell or a
 * shaker. Each preset is a computed property, so reading one makes its tapes anew; a score reads
 * it once and keeps the kit. The studio levels both hats on one strip and the high and low drum on
 * another, so the balance within those pairs is set here.
 */
using static Tarvello.Authoring.Drums;

namespace Tarvello.Authoring;

/// <summary>A drum kit. The high and the low drum play a passage's percussion.</summary>
sealed record Kit(Tape Kick, Tape Snare, Tape Hat, Tape OpenHat, Tape High, Tape Low)
{
    public static Kit Island => new(
        Kick: Drums.Kick(50, 0.28f, 0.25f, 1.3f), Snare: Clap(1900, 0.035f),
        Hat: Shaker(), OpenHat: Drums.Hat(0.05f), High: Skin(330, 0.05f), Low: Skin(220, 0.08f));

    public static Kit Disco => new(
        Kick: Drums.Kick(56, 0.22f, 0.5f, 1.6f), Snare: Backbeat(200, 0.05f),
        Hat: Drums.Hat(0.014f), OpenHat: Drums.Hat(0.07f), High: Cowbell(), Low: Skin(190, 0.07f));

    public static Kit Arena => new(
        Kick: Drums.Kick(52, 0.26f, 0.6f, 2), Snare: Backbeat(165, 0.12f),
        Hat: Drums.Hat(0.016f), OpenHat: Drums.Hat(0.09f), High: Skin(170, 0.11f), Low: Skin(115, 0.14f));

    public static Kit Toy => new(
        Kick: Drums.Kick(58, 0.2f, 0.5f, 2.4f), Snare: Drums.Snare(260, 0.045f),
        Hat: Drums.Hat(0.01f, 9000), OpenHat: Drums.Hat(0.045f), High: Wood(1250), Low: Wood(830));

    public static Kit House => new(
        Kick: Drums.Kick(49, 0.3f, 0.45f, 1.8f), Snare: Clap(1250, 0.06f),
        Hat: Drums.Hat(0.016f), OpenHat: Drums.Hat(0.065f, 6500), High: Wood(900), Low: Skin(240, 0.05f));

    public static Kit Street => new(
        Kick: Drums.Kick(53, 0.22f, 0.7f, 2.2f), Snare: Drums.Snare(235, 0.055f),
        Hat: Drums.Hat(0.013f), OpenHat: Drums.Hat(0.06f), High: Wood(1100), Low: Skin(280, 0.05f));

    public static Kit Festival => new(
        Kick: Drums.Kick(51, 0.27f, 0.9f, 2.6f), Snare: Backbeat(210, 0.07f),
        Hat: Drums.Hat(0.018f), OpenHat: Drums.Hat(0.075f), High: Shaker(), Low: Skin(140, 0.09f));

    /// <summary>
    /// A clap is mixed onto the snare to make one tape, so both sound from a single snare note and
    /// are levelled as one.
    /// </summary>
    static Tape Backbeat(float hertz, float seconds) => Drums.Snare(hertz, seconds).Add(Clap(1300, 0.05f), gain: 1.5f);
}
