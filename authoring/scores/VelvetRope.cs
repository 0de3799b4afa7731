using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Hands-in-the-air piano house.</summary>
    static Song VelvetRope => new(
        "Velvet Rope", "Dahlia Rey", Tabs: "DANCE", Covers.VelvetRope,
        new Course(Scenery.Marina, Speed: 32, Difficulty: 0.52f, LevelFormat.NoteEditor,
            Hazards: [Slalom, Toll, Pump, Spikes, Step, Hole, Swing, Toll]),
        new Score(Tempo: 124, Key.Major("Bb4"))
        {
            Shuffle = 0.12f,
            Pump = 0.6f,
            Kit = Kit.House,
            Band = new(Lead: Chirp.With(Piano, 0.7f), Tune: Piano, Keys: Piano, Pad: Strings, Arp: Organ, Bass: RoundBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Finale(8), Outro(2)],
            Verse = new(
                "vi7 vi7 ii7 iii7",
                "3 . 3 2:1 3:3 5 3 2 | 1:4 6,:4 .:4 1 2 | 4 . 4 3:1 4:3 6 4 2 | 3:4 5:4 7,:4 .:4")
            {
                Hats = "..o...o...o...o.",
                Percussion = ".......h.l....h.",
                Bass = "..1-..1-..1-.1.8",
                Keys = "x-.....x-.x-....",
            },
            Lift = new(
                "ii7 I IVmaj7 Vsus",
                "6:3 4:3 2 6:3 4:3 2 | 5:3 3:3 1 5:3 3:3 1 | 6:3 4:3 6 1':3 6:3 1' | 2':12 .:4"),
            Chorus = new(
                "IVmaj7 vi7 V ii7 IVmaj7 vi7 V V",
                """
                . 1' 1' 6:1 1':3 2' 1':4 | 3':3 1':3 6:4 . 5 6 |
                7:3 7:3 5 2':4 7 5 | 6:6 4 2:4 .:4 |
                . 1' 1' 6:1 1':3 2' 1':4 | 3':3 5':3 3':4 . 2' 1' |
                2':3 2':3 3' 2':4 1' 7 | 5:12 .:4
                """)
            {
                Hats = "x,o,x,o,x,o,x,o,",
                Percussion = "..l..h.h..l..h..",
                Bass = "1--1..8-.1.1-.5-",
                Keys = "x-.x-.x-.x-.x-x-",
                Arp = "......3-......4-",
            },
            Break = new(
                "IVmaj9 iii7 ii9 Vsus",
                "3':6 1' 6:4 5:4 | 7:6 5 3:4 5:4 | 6:6 1' 3':4 2':4 | 2':6 1' 5:4 .:4"),
        });
}
