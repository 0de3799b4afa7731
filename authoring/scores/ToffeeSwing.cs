using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>A speakeasy band with a drum machine: clarinet, stride piano and a walking bass.</summary>
    static Song ToffeeSwing => new(
        "Toffee Swing", "Madame Praline", Tabs: "GROOVE,POP", Covers.ToffeeSwing,
        new Course(Scenery.Desert, Speed: 34, Difficulty: 0.68f, LevelFormat.NoteEditor,
            Hazards: [Swing, Toll, Slalom, Hole, Pump, Step, Swing, Spikes, Toll]),
        new Score(Tempo: 126, Key.Minor("C5"))
        {
            Swing = 0.3f,
            Pump = 0.35f,
            Room = 1.4f,
            Kit = Kit.House,
            Band = new(Lead: Reed, Tune: Vibraphone, Keys: Piano, Pad: Choir, Arp: FunkGuitar, Bass: FingerBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Finale(8), Outro(2)],
            Verse = new(
                "i i iv6 V7",
                "1 3 5 #4 5:4 3:4 | 1 . 1 2 3:4 .:4 | 4 6 1' 6 4:4 2:4 | 5 4 2 #7, 5,:4 .:4")
            {
                Hats = "x...x.,.x...x.,.",
                Percussion = "......h.......h.",
                Bass = "1--.5--.1--.5--.",
                Keys = "....x-......x-..",
            },
            Lift = new(
                "iv i II7 V7",
                "4 4 . 4 6:4 4:4 | 3 3 . 3 5:4 3:4 | 2 2 . 2 #4:4 #6:4 | 5:12 .:4"),
            Chorus = new(
                "i i VI7 V7 i iv VI7-V7 i",
                """
                5:4 1' 5:4 3 4 #4 | 5 3 1 3:6 .:4 |
                b5:4 3 b5:4 3 1 3 | 2 #7, 5, 2:6 .:4 |
                5:4 1' 5:4 3 4 5 | 6 1' 6 4:6 . 4 |
                3 1 3 b5 5 4 2 #7, | 1:12 .:4
                """)
            {
                Hats = "x.o.x.o.x.o.x.o.",
                Percussion = "..h...h...l.h.l.",
                Bass = "1--.3--.5--.8-5-",
                Keys = "x-....x-....x-..",
                Arp = "..3...4...3...2.",
            },
            Break = new(
                "VImaj7 iv7 II7 V7",
                "5:6 3 1:4 3:4 | 4:6 6 1':4 6:4 | #4:6 2 #6:4 #4:4 | 5:4 2:4 #7,:4 .:4"),
        });
}
