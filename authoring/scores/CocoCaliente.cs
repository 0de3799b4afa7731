using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Steel pans and a Spanish guitar on a carnival beat. Brings in the pumps.</summary>
    static Song CocoCaliente => new(
        "Coco Caliente", "Isla Bonbon", Tabs: "GROOVE", Covers.CocoCaliente,
        new Course(Scenery.Lagoon, Speed: 31, Difficulty: 0.44f, LevelFormat.InHouse,
            Hazards: [Pump, Gate, Toll, Spikes, Pump, Hole, Step, Swing]),
        new Score(Tempo: 96, Key.Minor("D5"))
        {
            Pump = 0.4f,
            Room = 1.5f,
            Kit = Kit.Street,
            Band = new(
                Lead: SteelPan.With(PanFlute, 0.35f), Tune: NylonGuitar,
                Keys: NylonGuitar, Pad: Choir, Arp: Marimba, Bass: BoomBass),
            Form = [Intro(2), Verse(6), Lift(2), Chorus(8), Break(4), Finale(6), Outro(2)],
            Verse = new(
                "i iv VII III",
                "5, 1:1 2:1 3 1 5:3 3:3 1 | 4 4:1 3:1 4 6, 1:4 .:4 | 7, 2:1 3:1 4 2 7:3 4:3 2 | 3 3:1 2:1 3 5, 7,:4 .:4")
            {
                Snare = "...x..x....x..x.",
                Hats = "x.,.x.,.x.,.x.,.",
                Percussion = "..l....h..l..h.h",
                Bass = "1-----..1--5--..",
                Keys = "...x-.x-...x-.x-",
            },
            Lift = new(
                "iv V",
                "4:3 4:3 4 6 5 4 3 | 2:12 .:4"),
            Chorus = new(
                "i VII VI V i VII VI V",
                """
                5:3 5:3 5 3 4:1 5:3 3 | 4:3 4:3 4 2 3:1 4:3 2 |
                3:3 3:3 3 1 2:1 3:3 1 | 2:3 #7,:3 5,:4 . 2 4 |
                5:3 1':3 5 3 4:1 5:3 3 | 4:3 7:3 4 2 3:1 4:3 2 |
                3:3 6:3 3 1 2:1 3:3 1 | 2:12 .:4
                """)
            {
                Snare = "...x..x....x..x.",
                Hats = "x,,xx,o.x,,xx,o.",
                Percussion = ".h..l..h.h..l.ll",
                Bass = "1--1--5-1--1--8-",
                Keys = "x-.x-.x-x-.x-.x-",
                Arp = "..3..4....3..2..",
            },
            Break = new(
                "VI III iv V",
                "6:4 5 3 1:4 3:4 | 5:4 4 3 7,:4 3:4 | 4:4 3 1 6,:4 1:4 | 2:4 #7, 2 5:4 .:4"),
        });
}
