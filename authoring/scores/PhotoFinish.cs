using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>A battle: racing brass over a galloping bass.</summary>
    static Song PhotoFinish => new(
        "Photo Finish", "Turbo Tiara", Tabs: "DANCE,POP", Covers.PhotoFinish,
        new Course(Scenery.Marina, Speed: 37, Difficulty: 0.7f, LevelFormat.NoteEditor,
            Hazards: [Slalom, Hole, Toll, Pump, Swing, Step, Spikes, Toll]),
        new Score(Tempo: 140, Key.Major("G4"))
        {
            Pump = 0.5f,
            KeyChange = 3,
            Kit = Kit.Disco,
            Band = new(
                Lead: Brass.With(ChipLead, 0.4f), Tune: NeonLead, Keys: SawWall, Pad: GlassPad, Arp: Bell, Bass: SawBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Finale(8), Outro(2)],
            Verse = new(
                "vi vi IV V",
                "6 6 1' 6 3':4 1':4 | 7 1' 7 5 6:4 .:4 | 6 6 1' 6 4':4 1':4 | 2' 1' 7 5 7:4 .:4")
            {
                Hats = "x.o.x.o.x.o.x.o.",
                Percussion = "............l.l.",
                Bass = "1-111-111-111-11",
                Keys = "x-..........x-..",
            },
            Lift = new(
                "ii iii IV III7",
                "4:4 6:4 2':4 1' 6 | 5:4 7:4 3':4 2' 7 | 6:4 1':4 4':4 3' 1' | 3':12 .:4"),
            Chorus = new(
                "IV V vi I IV V III7 vi",
                """
                1' 1':1 1':3 6 4':4 3' 1' | 2' 2':1 2':3 7 5:4 5 7 |
                1' 1':1 1':3 6 3':4 2' 1' | 5:3 1':3 3':6 2' 1' |
                1' 1':1 1':3 6 4':4 3' 1' | 2' 2':1 2':3 3' 5':4 3' 2' |
                3':3 2':3 7 #5:4 7:4 | 6:12 .:4
                """)
            {
                Hats = "x,o,x,o,x,o,x,o,",
                Percussion = "h...h...h...h.ll",
                Bass = "1-881-881-881-88",
                Keys = "..x-..x-..x-x-x-",
                Arp = "1.2.3.4.5.4.3.2.",
            },
            Break = new(
                "IVmaj7 V iii7 vi",
                "3':6 1' 6:4 1':4 | 2':6 7 5:4 7:4 | 3':6 2' 7:4 5:4 | 6:4 1':4 3':4 .:4"),
        });
}
