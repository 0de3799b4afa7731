using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Tropical house for pan flute and marimba. It teaches the game, and nobody can lose it.</summary>
    static Song SunnySideStrut => new(
        "Sunny Side Strut", "Coral Avenue", Tabs: "POP", Covers.SunnySideStrut,
        new Course(Scenery.Lagoon, Speed: 24, Difficulty: 0, LevelFormat.NoteEditor,
            Hazards: [Hurdle, Toll, Hurdle, Step]),
        new Score(Tempo: 104, Key.Major("D5"))
        {
            Pump = 0.5f,
            Kit = Kit.Island,
            Band = new(
                Lead: PanFlute.With(Marimba, 0.8f), Tune: Marimba, Keys: Pluck, Pad: WarmPad, Arp: Kalimba, Bass: RoundBass),
            Form = [Intro(2), Verse(8), Lift(4), Chorus(8), Break(2), Finale(6), Outro(2)],
            LongForm =
            [
                Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Verse(8),
                Lift(4), Chorus(8), Finale(6), Outro(2),
            ],
            Verse = new(
                "I V vi IV",
                "3 . 3 5 3:4 1:4 | 2 . 2 3 2:4 5,:4 | 1 . 1 3 6:4 5:4 | 3:3 2:3 1 6,:4 .:4")
            {
                Hats = "..x...x...x...x,",
                Percussion = "...h..l....h..l.",
                Bass = "1--1--..1--1--..",
                Keys = "x-.x-.x-........",
            },
            Lift = new(
                "ii7 iii7 IV V",
                "4:3 4:3 4 6:4 2:4 | 5:3 5:3 5 3:4 2:4 | 6:3 6:3 6 5:4 6:4 | 5:12 .:4"),
            Chorus = new(
                "IV I V vi IV I V I",
                """
                6:3 5:3 3 1:3 2:3 3 | 5:3 3:3 1:4 . 1 2 |
                2:3 2:3 3 5:3 3:3 2 | 3:3 2:3 1:4 . 3 5 |
                6:3 5:3 3 1:3 2:3 3 | 5:3 1':3 5:4 . 3 2 |
                2:3 2:3 3 5:3 3:3 2 | 1:12 .:4
                """)
            {
                Hats = ",,o,,,o,,,o,,,o,",
                Percussion = "...h..l....h.hl.",
                Bass = "1--1--1-1--1--5-",
                Keys = "x-.x-.x-..x-.x-.",
                Arp = "..3..2..4..3..2.",
            },
            Break = new(
                "IV V",
                "1':6 6 5:4 3:4 | 2:6 3 5:4 3 5"),
        });
}
