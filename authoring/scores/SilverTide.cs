using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Skipping two-step drums under glass bells.</summary>
    static Song SilverTide => new(
        "Silver Tide", "Nova Marlowe", Tabs: "GROOVE,DANCE", Covers.SilverTide,
        new Course(Scenery.MoonlitBay, Speed: 36, Difficulty: 0.76f, LevelFormat.InHouse,
            Hazards: [Hole, Slalom, Toll, Pump, Spikes, Swing, Step, Gate, Toll]),
        new Score(Tempo: 134, Key.Minor("Eb5"))
        {
            Shuffle = 0.3f,
            Pump = 0.4f,
            Room = 3.2f,
            Kit = Kit.Street,
            Band = new(
                Lead: Bell.With(Diva, 0.7f, octaves: -1), Tune: Kalimba,
                Keys: Organ, Pad: GlassPad, Arp: MusicBox, Bass: GrowlBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Verse(4), Lift(2), Finale(6), Outro(2)],
            Verse = new(
                "i7 IIImaj7 VImaj7 v7",
                "1:3 3:3 5:4 4 3:4 | 2:3 7,:3 5,:6 .:4 | 1:3 3:3 5:4 7 5:4 | 4:3 2:3 7,:6 .:4")
            {
                Kick = "x.........x.....",
                Hats = "..x,..x..,x...x,",
                Percussion = ".......h.h.....l",
                Bass = "1-----....1--.5-",
                Keys = "...x-.....x-....",
            },
            Lift = new(
                "iv7 v7 VImaj7 VII",
                "1 3 4:4 1 3 4:4 | 2 4 5:4 2 4 5:4 | 3 5 6:4 3 5 1':4 | 7:12 .:4"),
            Chorus = new(
                "VImaj9 iv9 i9 VII VImaj9 iv9 v7 i7",
                """
                5:3 7:3 5 3:4 . 1 | 3:3 5:3 4 1:4 .:4 |
                5:3 7:3 5 3:4 . 5 | 4:3 2:3 4 7,:4 .:4 |
                5:3 7:3 1' 5:4 . 3 | 4:3 5:3 3 1:4 . 1 |
                2:3 4:3 5 2:4 7,:4 | 1:12 .:4
                """)
            {
                Kick = "x......x..x..... x.....x...x..x..",
                Hats = "x,o,.,x,x,o,.,o,",
                Percussion = "...h.....h...l.h",
                Bass = "1--..1-8..1---7-",
                Keys = "x-.x-..x-.x-.x..",
                Arp = "4..3..2..5..3.2.",
            },
            Break = new(
                "iv9 i9 VImaj9 v7",
                "5:6 4 3:4 1:4 | 2:6 3 5:4 7:4 | 1':6 7 5:4 3:4 | 4:6 2 5:4 .:4"),
        });
}
