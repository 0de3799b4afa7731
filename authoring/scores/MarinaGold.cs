using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Disco round the circle of fifths, with brass and a scratching guitar. Brings in the bridge.</summary>
    static Song MarinaGold => new(
        "Marina Gold", "The Sequins", Tabs: "DANCE,GROOVE", Covers.MarinaGold,
        new Course(Scenery.Marina, Speed: 26, Difficulty: 0.1f, LevelFormat.InHouse,
            Hazards: [Hurdle, Step, Gate, Toll, Hurdle]),
        new Score(Tempo: 114, Key.Minor("F#4"))
        {
            Pump = 0.35f,
            Room = 1.6f,
            Kit = Kit.Disco,
            Band = new(
                Lead: Brass.With(Brass, 0.4f, octaves: -1), Tune: ElectricPiano,
                Keys: FunkGuitar, Pad: Strings, Arp: Bell, Bass: FingerBass),
            Form = [Intro(2), Verse(8), Lift(4), Chorus(8), Break(4), Finale(8), Outro(2)],
            Verse = new(
                "i7 i7 iv7 v7",
                "5 5 . 3:1 4:1 5 4 3 1 | .:4 1 3 4:3 3:3 1 | 4 4 . 1:1 3:1 4 6 5 4 | 5:4 7,:4 2:4 .:4")
            {
                Hats = "x,x,x,x,x,x,x,o.",
                Percussion = "..........l..l..",
                Bass = "1--...1.1-..5-7- 1--...1.8-7-5-3-",
                Keys = "..x,.,x...x,.x.,",
            },
            Lift = new(
                "VImaj7 VII VImaj7 Vsus",
                "3 3 5 3 6:4 5:4 | 4 4 5 4 7:4 4:4 | 5 5 6 5 1':4 3':4 | 2':12 .:4"),
            Chorus = new(
                "iv7 VII IIImaj7 VImaj7 iv7 VII i7 i7",
                """
                1':3 1':3 7 1' . 6 5 | 4:3 4:3 5 7:4 .:4 |
                7:3 7:3 5 7 . 5 4 | 3:3 3:3 4 5:4 .:4 |
                1':3 1':3 7 1' . 3' 1' | 2':3 2':3 1' 7:4 5 7 |
                1':12 .:4 | .:4 5 7 1' 3' 2' 7
                """)
            {
                Hats = "x,o.x,o.x,o.x,o.",
                Percussion = "h...h..l..h.h.ll",
                Bass = "1-8-1-881-8-1-88",
                Keys = "x,,x,,x,.,x,x-,x",
                Arp = "......4.......5.",
            },
            Break = new(
                "VImaj7 v7 iv7 Vsus",
                "5:6 3 1':4 5:4 | 7:6 5 4:4 2:4 | 3:6 4 6:4 1':4 | 2':6 1' 5:4 .:4"),
        });
}
