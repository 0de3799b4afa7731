using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Deep house: an organ bass, ninth chords and a wordless voice. Brings in the spikes.</summary>
    static Song MoonlitMile => new(
        "Moonlit Mile", "Luna Vale", Tabs: "DANCE", Covers.MoonlitMile,
        new Course(Scenery.MoonlitBay, Speed: 30, Difficulty: 0.36f, LevelFormat.NoteEditor,
            Hazards: [Spikes, Gate, Toll, Spikes, Hole, Step, Swing]),
        new Score(Tempo: 120, Key.Minor("G4"))
        {
            Shuffle = 0.2f,
            Pump = 0.65f,
            Room = 2.8f,
            Kit = Kit.House,
            Band = new(
                Lead: Diva.With(Droplet, 0.5f), Tune: Vibraphone,
                Keys: ElectricPiano, Pad: WarmPad, Arp: Droplet, Bass: OrganBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Finale(6), Outro(2)],
            LongForm =
            [
                Intro(4), Verse(8), Lift(4), Chorus(8), Verse(8), Lift(4),
                Chorus(8), Break(8), Finale(8), Outro(2),
            ],
            Verse = new(
                "i9 i9 iv9 iv9",
                ". 5 7 5:4 4 3 4 | 5:3 1:3 1:4 .:6 | . 4 5 4:4 3 1 3 | 4:3 5:3 1:4 .:6")
            {
                Hats = "..x...x,..x...x,",
                Percussion = "...h......h..l..",
                Bass = "1-.1..1-..1..7-.",
                Keys = "x--...x-........",
            },
            Lift = new(
                "VImaj7 v7 VImaj7 VII",
                "1':3 5:3 3:4 3 5 1' | 7:3 5:3 2:4 2 5 7 | 1':3 5:3 3:4 5 1' 3' | 2':12 .:4"),
            Chorus = new(
                "i9 v7 VImaj9 iv9 i9 v7 VImaj9 VII",
                """
                5:3 5:3 7 1':4 . 5 | 7:3 5:3 4 5:4 .:4 |
                3:3 3:3 5 7:4 . 5 | 4:3 3:3 1 3:4 4:4 |
                5:3 5:3 7 1':4 . 3' | 2':3 7:3 5 7:4 .:4 |
                1':3 7:3 5 3:4 5:4 | 4:12 .:4
                """)
            {
                Hats = ",,o,,,o,,,o,,,o,",
                Percussion = "...h..l...h..l.h",
                Bass = "1-.1-.8-..1-.57.",
                Keys = "x--x--....x--...",
                Arp = "..4....3..5....2",
            },
            Break = new(
                "iv9 VImaj7 i9 v7",
                "5:6 4 1':4 5:4 | 3':6 2' 1':4 5:4 | 7:6 1' 2':4 5:4 | 7:6 5 4:4 .:4"),
        });
}
