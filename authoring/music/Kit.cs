using static Tarvello.Authoring.Drums;

namespace Tarvello.Authoring;

/// <summary>A drum kit. The high and the low drum play a passage's percussion.</summary>
sealed record Kit(Tape Kick, Tape Snare, Tape Hat, Tape OpenHat, Tape High, Tape Low)
{
    public static Kit Island =>
        new(Drums.Kick(50, 0.28f, 0.25f, 1.3f), Clap(1900, 0.035f), Shaker(), Drums.Hat(0.05f), Skin(330, 0.05f), Skin(220, 0.08f));

    public static Kit Disco =>
        new(Drums.Kick(56, 0.22f, 0.5f, 1.6f), Backbeat(200, 0.05f), Drums.Hat(0.014f), Drums.Hat(0.07f), Cowbell(), Skin(190, 0.07f));

    public static Kit Arena =>
        new(Drums.Kick(52, 0.26f, 0.6f, 2), Backbeat(165, 0.12f), Drums.Hat(0.016f), Drums.Hat(0.09f), Skin(170, 0.11f), Skin(115, 0.14f));

    public static Kit Toy =>
        new(Drums.Kick(58, 0.2f, 0.5f, 2.4f), Drums.Snare(260, 0.045f), Drums.Hat(0.01f, 9000), Drums.Hat(0.045f), Wood(1250), Wood(830));

    public static Kit House =>
        new(Drums.Kick(49, 0.3f, 0.45f, 1.8f), Clap(1250, 0.06f), Drums.Hat(0.016f), Drums.Hat(0.065f, 6500), Wood(900), Skin(240, 0.05f));

    public static Kit Street =>
        new(Drums.Kick(53, 0.22f, 0.7f, 2.2f), Drums.Snare(235, 0.055f), Drums.Hat(0.013f), Drums.Hat(0.06f), Wood(1100), Skin(280, 0.05f));

    public static Kit Festival =>
        new(Drums.Kick(51, 0.27f, 0.9f, 2.6f), Backbeat(210, 0.07f), Drums.Hat(0.018f), Drums.Hat(0.075f), Shaker(), Skin(140, 0.09f));

    static Tape Backbeat(float hertz, float seconds) => Drums.Snare(hertz, seconds).Add(Clap(1300, 0.05f), gain: 1.5f);
}
