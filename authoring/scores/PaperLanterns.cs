using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>A five-note tune for koto over swelling chords.</summary>
    static Song PaperLanterns => new(
        "Paper Lanterns", "Mika Sorrel", Tabs: "POP", Covers.PaperLanterns,
        new Course(Scenery.Lagoon, Speed: 37, Difficulty: 0.86f, LevelFormat.NoteEditor,
            Hazards: [Pump, Slalom, Toll, Swing, Hole, Step, Spikes, Slalom, Toll]),
        new Score(Tempo: 128, Key.Major("Ab4"))
        {
            Pump = 0.7f,
            Room = 2.5f,
            KeyChange = 1,
            Kit = Kit.Festival,
            Band = new(Lead: Koto.With(Chirp, 0.6f), Tune: Koto, Keys: SawWall, Pad: Choir, Arp: Bell, Bass: BoomBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Lift(4), Finale(6), Outro(2)],
            Verse = new(
                "vi Vsus IVadd9 I",
                "6 5 3:4 5 3 2:4 | 1 2 5:4 2:4 .:4 | 6 5 1':4 6 5 3:4 | 2 3 1:4 5,:4 .:4")
            {
                Kick = "x.....x.x.......",
                Hats = "x.x.x.x,x.x.x.x,",
                Percussion = "..........l..l..",
                Bass = "1-----1-1-------",
                Keys = "x--.............",
            },
            Lift = new(
                "IV V vi V",
                "1 2 1 6, 1 2 6:4 | 2 3 2 5, 2 3 5:4 | 3 5 3 1 3 5 1':4 | 2':12 .:4"),
            Chorus = new(
                "IVadd9 V vi7 I IVadd9 V Vsus I",
                """
                1' 6:1 1':3 2' 3':4 2' 1' | 2':3 5:3 5:4 . 5 6 |
                1' 6:1 1':3 2' 3':4 5' 3' | 2':3 1':3 5:4 . 3 5 |
                1' 6:1 1':3 2' 3':4 2' 1' | 2':3 5':3 2':4 . 1' 6 |
                5 6 1' 2':4 3' 2':4 | 1':12 .:4
                """)
            {
                Hats = "..o...o...o..,o,",
                Percussion = "hh.hhh.hhh.hl.l.",
                Bass = "1--1--1---1-1---",
                Keys = "x-.x-.x--.x-x--.",
                Arp = "1.2.4.5.4.2.3.4.",
            },
            Break = new(
                "vi7 IVmaj7 Iadd9 V",
                "3':6 2' 1':4 6:4 | 1':6 6 5:4 3:4 | 5:6 6 1':4 3':4 | 2':6 6 5:4 .:4"),
        });
}
