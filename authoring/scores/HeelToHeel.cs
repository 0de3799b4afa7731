using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>A battle: snarling electro on one stubborn riff.</summary>
    static Song HeelToHeel => new(
        "Heel to Heel", "Vixen Voltage", Tabs: "DANCE", Covers.HeelToHeel,
        new Course(Scenery.Rooftops, Speed: 30, Difficulty: 0.3f, LevelFormat.NoteEditor,
            Hazards: [Gate, Hole, Toll, Hurdle, Step, Swing]),
        new Score(Tempo: 129, Key.Minor("F4"))
        {
            Pump = 0.7f,
            Room = 1.4f,
            Kit = Kit.Festival,
            Band = new(Lead: Snarl, Tune: Droplet, Keys: Organ, Pad: WarmPad, Arp: Blip, Bass: AcidBass),
            Form = [Intro(2), Verse(8), Lift(4), Chorus(8), Break(4), Finale(6), Outro(2)],
            Verse = new(
                "i i i VII",
                "1' . 1' . 5 7 1':4 | . 1' 3' 1' 7 5 .:4 | 1' . 1' . 5 7 1':4 | . 2' 4' 2' 7 4 .:4")
            {
                Hats = "..x...x...x...xx",
                Percussion = "...l......l..l..",
                Bass = "1.181.17.1.81.51",
                Keys = "......x-........",
            },
            Lift = new(
                "iv iv VI V",
                "4 4 4 4 6:4 4:4 | 1' 1' 1' 1' 6:4 4:4 | 6 6 1' 1' 3':4 1':4 | 2':12 .:4"),
            Chorus = new(
                "i i VI iv i i bII V",
                """
                1':3 1':3 1' 3' 1' 7 5 | 1':3 1':3 1' 5:4 .:4 |
                1':3 1':3 1' 3' 1' 6 3 | 4:3 4:3 6 1':4 .:4 |
                1':3 1':3 1' 3' 1' 7 5 | 1':3 1':3 3' 5':4 .:4 |
                4':3 4':3 b2' 6 4 6 b2' | 5:12 .:4
                """)
            {
                Hats = "x.o.x.o.x.o.x,o,",
                Percussion = "h.hh..l.h.hh.l.l",
                Bass = "1-81-81-1.817-51",
                Keys = "..x-..x-..x-.x-.",
                Arp = "1.41.41.1.41.32.",
            },
            Break = new(
                "VI iv i V",
                "3':6 1' 6:4 1':4 | 4':6 1' 6:4 4:4 | 5:6 1' 3':4 1':4 | 2':4 #7:4 5:4 .:4"),
        });
}
