using static Tarvello.Authoring.Instruments;
using static Tarvello.Authoring.Piece;
using static Tarvello.Authoring.Section;

namespace Tarvello.Authoring;

static partial class Songbook
{
    /// <summary>Bubblegum for toy-console voices, with a last chorus a tone up. Brings in the swinging boxes.</summary>
    static Song SherbetDunes => new(
        "Sherbet Dunes", "Pixie Fizz", Tabs: "POP,DANCE", Covers.SherbetDunes,
        new Course(Scenery.Desert, Speed: 29, Difficulty: 0.28f, LevelFormat.InHouse,
            Hazards: [Swing, Step, Gate, Step, Swing, Step, Hole, Step]) { Climbs = true },
        new Score(Tempo: 132, Key.Major("E5"))
        {
            Pump = 0.45f,
            Room = 1.3f,
            KeyChange = 2,
            Kit = Kit.Toy,
            Band = new(Lead: ChipLead, Tune: MusicBox, Keys: Droplet, Pad: GlassPad, Arp: Blip, Bass: OrganBass),
            Form = [Intro(4), Verse(8), Lift(4), Chorus(8), Break(4), Finale(8), Outro(2)],
            Verse = new(
                "I iii IV V",
                "1 1 5, 1 3:4 2 1 | 7, 7, 5, 7, 3:4 .:4 | 6, 6, 1 6, 4:4 3 1 | 2:4 5,:4 2:4 .:4")
            {
                Hats = "..x...x...x...x.",
                Percussion = "...h...l...h.l..",
                Bass = "1-..5-..1-..5-1-",
                Keys = "..x-..x-..x-..x-",
            },
            Lift = new(
                "ii iii IV V",
                "2 2 . 2 4:4 2:4 | 3 3 . 3 5:4 3:4 | 4 4 . 4 6 5 4 3 | 5:12 .:4"),
            Chorus = new(
                "IVmaj7 V iii7 vi ii7 V I I",
                """
                6 5 3 5:4 1 2 3 | 5:3 2:3 2:4 . 1 2 |
                3 5 3 7,:4 7, 2 3 | 3:3 1:3 1:4 . 1 3 |
                6 5 4 6:4 4 3 2 | 5:3 2:3 5:4 4 3 2 |
                1:12 .:4 | . 5, 1 2 3 5 3 5
                """)
            {
                Hats = "x,o,x,o,x,o,x,o,",
                Percussion = "...h..l....h..lh",
                Bass = "1-8-1-8-1-8-5-8-",
                Keys = "x-.x-.x-x-.x-.x-",
                Arp = "1324132413241324",
            },
            Break = new(
                "IV iv I V",
                "6:6 4 1:4 4:4 | b6:6 4 1:4 4:4 | 3:6 5 1':4 5:4 | 2:4 5:4 7:4 .:4"),
        });
}
