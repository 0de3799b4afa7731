using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Electro funk: a slapped bass and a talking synthesiser.</summary>
    static Song RooftopRoyalty => new(
        "Rooftop Royalty", "Duke Satin", Tabs: "GROOVE", Covers.RooftopRoyalty,
        new Course(Scenery.Rooftops, Speed: 33, Difficulty: 0.6f, LevelFormat.InHouse,
            Hazards: [Step, Swing, Step, Slalom, Pump, Step, Spikes, Step, Hole]) { Climbs = true },
        new Score(Tempo: 110, Key.Dorian("E4"))
        {
            Shuffle = 0.24f,
            Pump = 0.25f,
            Room = 1.2f,
            Kit = Kit.Disco,
            Band = new(Lead: TalkBox.With(Reed, 0.4f), Tune: Organ, Keys: FunkGuitar, Pad: WarmPad, Arp: Brass, Bass: SlapBass),
            Form = [Intro(2), Verse(8), Lift(4), Chorus(8), Break(4), Finale(6), Outro(2)],
            Verse = new(
                "i7 IV9 i7 IV9",
                "1' . 7:1 1':3 . 5 7 5 | 6:3 4:3 5:4 .:6 | 1' . 7:1 1':3 . 3' 1' 7 | 6:3 1':3 4:4 .:6")
            {
                Kick = "x.....x...x.....",
                Hats = "x,x,x,x,x,x,x,x,",
                Percussion = "........h.......",
                Bass = "1-.8..1..71-.5.7",
                Keys = ".,x..,x,.,x..x.,",
            },
            Lift = new(
                "IIImaj7 IV v7 Vsus",
                "5 5:1 5:3 7 5:4 3:4 | 6 6:1 6:3 1' 6:4 4:4 | 7 7:1 7:3 2' 7:4 1':4 | 2':12 .:4"),
            Chorus = new(
                "i9 IV9 IIImaj7 ii7-v7 i9 IV9 IIImaj7-IV i9",
                """
                3' 1':1 3':3 1' . 7 1':4 | . 6 1' 6:1 5:3 4 5:4 |
                7 5:1 7:3 5 . 3 5:4 | 4:3 6:3 1' 2':3 7:3 5 |
                3' 1':1 3':3 1' . 7 1':4 | . 6 1' 3':1 4':3 3' 1':4 |
                2':3 7:3 5 6:3 5:3 7 | 1':12 .:4
                """)
            {
                Kick = "x..x..x.x.x.....",
                Hats = "x,x,x,o.x,x,x,o.",
                Percussion = "h...h...h..lh.l.",
                Bass = "1-.81.1.8.1-.578",
                Keys = "x,.x,,x.,x.,x,x,",
                Arp = ".......4......55",
            },
            Break = new(
                "bVImaj7 v7 IV9 Vsus",
                "5:6 3 1':4 3':4 | 2':6 7 5:4 4:4 | 6:6 1' 3':4 1':4 | 2':4 1':4 5:4 .:4"),
        });
}
