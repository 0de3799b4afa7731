using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>A battle: broken beats and a desert scale.</summary>
    static Song CrownChaser => new(
        "Crown Chaser", "Sahara Glam", Tabs: "GROOVE", Covers.CrownChaser,
        new Course(Scenery.Desert, Speed: 33, Difficulty: 0.5f, LevelFormat.InHouse,
            Hazards: [Spikes, Hole, Toll, Gate, Swing, Step, Slalom]),
        new Score(Tempo: 117, Key.Minor("C#5"))
        {
            Pump = 0.35f,
            Kit = Kit.Arena,
            Band = new(
                Lead: Brass.With(Koto, 0.8f), Tune: NylonGuitar, Keys: Pluck, Pad: Choir, Arp: SteelPan, Bass: GrowlBass),
            Form = [Intro(2), Verse(8), Lift(2), Chorus(8), Break(4), Finale(6), Outro(2)],
            Verse = new(
                "V VI V iv",
                "5, 6,:1 #7,:1 1 #7, 2:4 #7,:4 | 1 3 1 6, 1:4 .:4 | 5, 6,:1 #7,:1 1 #7, 2:4 5:4 | 4 3 1 6, 1:4 .:4")
            {
                Kick = "x.....x...x.....",
                Snare = "....x..,.,..x...",
                Hats = "x.x.x.x.x.x.x.o.",
                Percussion = "l.hh..h.l...h.h.",
                Bass = "1---..1-..1--.8-",
                Keys = "..x...x....x..x.",
            },
            Lift = new(
                "iv V VI V",
                "1 4 6:4 5 4 1:4 | 2 5 #7:4 6 5 2:4 | 3 6 1':4 6 3 6:4 | 5:12 .:4"),
            Chorus = new(
                "i iv V i VI iv V V",
                """
                5:4 6:1 5:1 4 5 3 1:4 | 4:4 5:1 4:1 3 4 1 6,:4 |
                #7, 2 5 4 2:3 #7,:3 2 | 3:3 2:3 1:6 3 5 |
                6:4 7:1 6:1 5 6 3 1:4 | 4:4 5:1 4:1 3 4 6 1':4 |
                #7:3 6:3 5 4 3 2 #7, | 2:12 .:4
                """)
            {
                Kick = "x.x.......xx.... x.x....x..x.....",
                Snare = "....x..,.,..x..,",
                Hats = "x,x,x,o.x,x,x,x,",
                Percussion = "l.hh.hh.l.h.hh.h",
                Bass = "1-1---..5-11--8-",
                Keys = "x-.x-.x-..x-x-..",
                Arp = "..4.3...2.3...4.",
            },
            Break = new(
                "iv VI iv V",
                "1':6 6 4:4 6:4 | 3:6 5 6:4 1':4 | 6:6 5 4:4 1:4 | 2:4 #7,:4 5,:4 .:4"),
        });
}
