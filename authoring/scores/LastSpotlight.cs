using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>The closing anthem: trance, with a wall of saws. Its track climbs all the way.</summary>
    static Song LastSpotlight => new(
        "Last Spotlight", "Aurelia Sky", Tabs: "DANCE", Covers.LastSpotlight,
        new Course(Scenery.Rooftops, Speed: 40, Difficulty: 1, LevelFormat.InHouse,
            Hazards: [Step, Slalom, Pump, Step, Swing, Spikes, Step, Hole, Gate]) { Climbs = true },
        new Score(Tempo: 138, Key.Minor("B4"))
        {
            Pump = 0.75f,
            Room = 3.5f,
            Kit = Kit.Festival,
            Band = new(
                Lead: SawWall.With(SawWall, 0.5f, octaves: -1), Tune: Piano,
                Keys: Pluck, Pad: Strings, Arp: Pluck, Bass: SawBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Lift(4), Finale(8), Outro(2)],
            Verse = new(
                "i i VI iv",
                "5:3 1:3 3 5:3 1:3 3 | 5:3 1:3 3 4 3 2:4 | 6:3 1:3 3 6:3 1:3 3 | 6:3 4:3 1 4:4 .:4")
            {
                Hats = "..o...o...o...o.",
                Percussion = "hhhhhhhhhhhhhhhh",
                Bass = "..1-..1-..1-..1-",
                Keys = "x..x..x..x..x.x.",
            },
            Lift = new(
                "VI VII i VII",
                "3:3 3:3 3 6:4 5:4 | 4:3 4:3 4 7:4 4:4 | 5:3 5:3 5 1':4 3':4 | 2':12 .:4"),
            Chorus = new(
                "VI III VII i VI III iv VII",
                """
                1':3 3:3 1' 7:3 3:3 6 | 5:3 3:3 5 7:3 5:3 3 |
                4:3 7,:3 4 5:3 4:3 2 | 3:3 1:3 3 5:4 5 7 |
                1':3 3:3 1' 2':3 1':3 3' | 3':3 7:3 5 7:3 5:3 3 |
                4:3 6:3 1' 3':3 2':3 1' | 2':12 .:4
                """)
            {
                Hats = "x,o,x,o,x,o,x,o,",
                Percussion = "hhhhhhhhhhhhhhll",
                Bass = ".111.111.111.181",
                Keys = "x.xx.xx.x.xx.xx.",
                Arp = "1431431431431425",
            },
            Break = new(
                "VImaj7 III iv7 VII",
                "1':6 7 6:4 3:4 | 5:6 4 3:4 7:4 | 6:6 5 4:4 1':4 | 2':6 1' 7:4 .:4"),
        });
}
