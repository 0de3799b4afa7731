using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Night-drive synthesisers over a big snare. Brings in the holes.</summary>
    static Song NeonAvenue => new(
        "Neon Avenue", "Midnight Arcade", Tabs: "POP", Covers.NeonAvenue,
        new Course(Scenery.Rooftops, Speed: 27, Difficulty: 0.2f, LevelFormat.NoteEditor,
            Hazards: [Hole, Gate, Toll, Hole, Hurdle, Step]),
        new Score(Tempo: 100, Key.Minor("A4"))
        {
            Room = 3,
            Kit = Kit.Arena,
            Band = new(Lead: NeonLead, Tune: Bell, Keys: Brass, Pad: Strings, Arp: Pluck, Bass: SawBass),
            Form = [Intro(2), Verse(8), Lift(2), Chorus(8), Break(4), Finale(6), Outro(2)],
            Verse = new(
                "i i VI VII",
                "5:4 3 1:4 1 2 3 | 5:4 3 1:6 .:4 | 6:4 5 3:4 3 4 5 | 4:4 2 7,:6 .:4")
            {
                Kick = "x.......x.x.....",
                Hats = "x.,.x.,.x.,.x.,.",
                Bass = "1-1-1-1-1-1-1-1-",
                Keys = "x-----..........",
                Arp = "1.3.2.3.1.3.2.4.",
            },
            Lift = new(
                "iv VII",
                "4 4 6 4 1':4 6:4 | 7:12 .:4"),
            Chorus = new(
                "i VI III VII i VI iv-v i",
                """
                1':4 7 5:4 3 4 5 | 6:4 5 3:6 . 3 |
                5:4 4 3:4 3 4 5 | 4:4 3 2:6 5 7 |
                1':4 7 5:4 3 4 5 | 6:4 1' 3':6 2' 1' |
                1':4 6 4 5:4 7:4 | 1':12 .:4
                """)
            {
                Hats = "x,x,x,x,x,x,x,o.",
                Percussion = "................ .............hl.",
                Bass = "1111111111118811",
                Keys = "x-----x-----x---",
                Arp = "1234123412341432",
            },
            Break = new(
                "VImaj7 III iv v",
                "3':6 2' 1':4 5:4 | 7:6 5 3:4 5:4 | 6:6 5 4:4 1':4 | 7:4 5:4 2':4 .:4"),
        });
}
