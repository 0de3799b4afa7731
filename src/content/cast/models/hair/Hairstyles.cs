/*
 * Puts together whole hairstyles from the pieces a Hairdresser makes, in that hairdresser's
 * colours. A style joins a cap with locks, hanks or hanging hair, and each piece must be tied to
 * bones before the join. Caps, locks, buns, curls, bells and manes come already tied, while hanks,
 * plaits and plain shapes such as bands do not, so the styles call On, Down or Pair for those.
 * FrontCap leaves the back of the head open and suits only styles whose longer hair covers it.
 */
using static Tarvello.Content.Cast.Hairdresser;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

static class Hairstyles
{
    /// <summary>
    /// Seven pitches, 30 degrees of yaw apart from front to back. At 120 degrees the edge lies at
    /// -14 where the usual hairline has -30, so the nape is cut higher.
    /// </summary>
    static readonly Hem ShortBack = Hem.Through(34, 33, 24, -6, -14, -36, -42);

    extension(Hairdresser hair)
    {
        public MeshBuilder Ponytail(Color band)
        {
            // The first point is sunk 0.01 into the scalp to hide the open root. The band sits at
            // the same yaw and pitch, so move both together.
            Vector3[] course =
            [
                Scalp(180, 52, -0.01f), new(0, 1.86f, -0.17f), new(0, 1.8f, -0.255f), new(0.015f, 1.62f, -0.265f),
                new(-0.02f, 1.44f, -0.225f), new(0.03f, 1.26f, -0.25f),
            ];
            var bones = Skeleton.Ponytail;
            // The bone heights run downwards along the tail. The last radius of 0 closes it to a
            // point.
            return Join(
                hair.Cap(), hair.Parted(18),
                Torus(0.034f, 0.015f, 8, 5).Turn(-42, 0, 0).Move(Scalp(180, 52, 0.014f)).Paint(band).On(Skeleton.Head),
                hair.Hank(course, 0.026f, 0.054f, 0.08f, 0.082f, 0.055f, 0)
                    .Down((Skeleton.Head, 1.84f), (bones[0], 1.72f), (bones[1], 1.54f), (bones[2], 1.38f)));
        }

        public MeshBuilder LongWaves(float ends)
        {
            Vector3[] overShoulder =
                [new(0.115f, 1.68f, 0.04f), new(0.138f, 1.56f, 0.035f), new(0.112f, 1.47f, 0.06f), new(0.12f, 1.36f, 0.1f)];
            // The hem is lowest at the back, where it equals the given height, and rises by 0.1 at
            // the sides. Odd strands of the mane end another 0.045 higher.
            return Join(
                hair.FrontCap(), hair.Parted(-14), hair.Mane(Hem.Through(ends + 0.2f, ends + 0.1f, ends)),
                hair.Hank(overShoulder, 0.02f, 0.034f, 0.032f, 0).Mirror().Down((Skeleton.Head, 1.58f), (Skeleton.Chest, 1.44f)));
        }

        public MeshBuilder Afro() => Join(hair.FrontCap(), hair.Curls(0.235f));

        public MeshBuilder Pigtails(Color band)
        {
            Vector3[] course =
            [
                Scalp(105, 42), new(0.18f, 1.82f, -0.04f), new(0.245f, 1.73f, -0.05f), new(0.24f, 1.55f, -0.07f),
                new(0.27f, 1.4f, -0.09f), new(0.22f, 1.26f, -0.1f),
            ];
            // With ends at 9 and a sweep of 5, the middle lock of the fringe ends at pitch 9 and
            // the outer two at 9 - 4 * 2.5 = -1, so the fringe curves down at the sides.
            return Join(
                hair.Cap(), hair.Fringe(ends: 9, sweep: 5), Sidelocks(hair, ends: -42),
                Sphere(0.032f, 6).Move(Scalp(105, 42, 0.012f)).Paint(band).Mirror().On(Skeleton.Head),
                hair.Hank(course, 0.022f, 0.046f, 0.066f, 0.062f, 0.042f, 0).Pair(Swinging));
        }

        // The hem is lower in front than behind. A spread of 0.14 against the scalp's 0.136 widens
        // the hair by just 3 per cent, so it hangs nearly straight; the 0.2 of Flip gives 47 per
        // cent.
        public MeshBuilder Bob() => Join(
            hair.FrontCap(), hair.Fringe(ends: 6), hair.Bell(Hem.Through(1.44f, 1.5f, 1.53f), spread: 0.14f, jag: 0.006f));

        /// <summary>Shoulder-long, and flicked out at the ends.</summary>
        public MeshBuilder Flip() => Join(hair.FrontCap(), hair.Parted(22), hair.Bell(1.47f, spread: 0.2f, jag: 0.025f));

        public MeshBuilder Updo()
        {
            Vector3[] ringlet =
                [new(0.118f, 1.66f, 0.045f), new(0.128f, 1.59f, 0.05f), new(0.112f, 1.54f, 0.05f), new(0.125f, 1.49f, 0.055f)];
            // The bun's middle is lifted by 0.05, less than its radius of 0.088, so it sinks into
            // the cap and leaves no gap.
            return Join(
                hair.Cap(), hair.Parted(0), hair.Bun(0.088f, Scalp(180, 48, 0.05f)),
                hair.Hank(ringlet, 0.012f, 0.015f, 0.012f, 0).Mirror().On(Skeleton.Head));
        }

        public MeshBuilder Plaits(Color band)
        {
            // The plait ends here, the band sits here and the loose tuft starts here, so moving
            // this point keeps the three together.
            var end = new Vector3(0.15f, 1.29f, -0.125f);
            var plait = Join(
                hair.Plait(0.046f, Scalp(120, -8, -0.02f), new(0.15f, 1.53f, -0.085f), new(0.155f, 1.41f, -0.115f), end),
                Sphere(0.026f, 6).Move(end).Paint(band),
                hair.Hank([end, end + new Vector3(0.01f, -0.1f, 0)], 0.014f, 0.032f, 0));
            // The three parts are joined first, so that a single call ties them to the same bones.
            return Join(hair.Cap(), hair.Parted(-6), plait.Pair(Swinging));
        }

        public MeshBuilder Pixie() => Join(
            hair.Cap(), Sidelocks(hair, ends: -42), Layers(hair, count: 5, ends: -54),
            hair.Lock(0.055f, new(50, 48), new(10, 40), new(-32, 20), new(-62, -22)),
            hair.Lock(0.055f, new(70, 60), new(0, 66), new(-58, 38), new(-80, -30)),
            hair.Lock(0.04f, new(40, 55), new(62, 32), new(82, -4)));

        public MeshBuilder TwinBuns() => Join(hair.Cap(), hair.Parted(0), hair.Bun(0.066f, Scalp(110, 26, 0.04f)).Mirror());

        public MeshBuilder Quiff()
        {
            Vector3[] wave = [Scalp(42, 38), Scalp(12, 46, 0.03f), Scalp(-28, 52, 0.036f), Scalp(-70, 52, 0.04f)];
            // Yaws are blended as plain numbers, so the lock that passes behind the head goes on
            // to 225; writing -135 instead would send it back round the front.
            return Join(
                hair.Cap(ShortBack), Sidelocks(hair, ends: -22), hair.Hank(wave, 0.02f, 0.044f, 0.036f, 0).On(Skeleton.Head),
                hair.Lock(0.06f, new(50, 42), new(15, 42), new(-30, 34), new(-75, 12)),
                hair.Lock(0.065f, new(60, 52), new(0, 66), new(-70, 48), new(-110, 14)),
                hair.Lock(0.06f, new(80, 56), new(170, 72), new(225, 42), new(215, 0)),
                hair.Lock(0.045f, new(45, 44), new(80, 34), new(125, 10)));
        }

        public MeshBuilder Tousled() =>
            Join(hair.Cap(ShortBack), hair.Fringe(ends: 17, sweep: 16), Layers(hair, count: 7, ends: -22));

        public MeshBuilder Spikes()
        {
            // The root is sunk by 0.02 and the tip leans 10 degrees up the scalp. A radius of
            // 0.044 stays under the 0.045 at which Hank changes from 6 sides to 10.
            MeshBuilder Spike(float yaw, float pitch) =>
                hair.Hank([Scalp(yaw, pitch, -0.02f), Scalp(yaw, pitch + 10, 0.06f)], 0.044f, 0.038f, 0).On(Skeleton.Head);
            MeshBuilder Row(int count, float from, float apart, float pitch) =>
                Join(Enumerable.Range(0, count).Select(i => Spike(from + apart * i, pitch)));

            // The front row spans -54 to 54, the upper one closes a circle with 5 * 72 = 360, and
            // the last fills the back from 95 to 266.
            return Join(
                hair.Cap(ShortBack), Sidelocks(hair, ends: -22),
                Row(5, from: -54, apart: 27, pitch: 40), Row(5, from: 0, apart: 72, pitch: 68),
                Row(4, from: 95, apart: 57, pitch: 38));
        }
    }

    /// <summary>
    /// The end is a pitch, not a height, and it is lower for the styles with the full cap than for
    /// those cut short behind.
    /// </summary>
    static MeshBuilder Sidelocks(Hairdresser hair, float ends) =>
        hair.Lock(0.027f, new(64, 46), new(70, 8), new(69, ends)).Mirror();

    /// <summary>Short locks side by side down the back of the head.</summary>
    static MeshBuilder Layers(Hairdresser hair, int count, float ends) => Join(Enumerable.Range(-count / 2, count)
        .Select(i => hair.Lock(0.051f, new(180 + i * 31, 75), new(180 + i * 33, 40 + ends / 2), new(183 + i * 30, ends))));

    /// <summary>
    /// Ties a tail to the pigtail bones of its own side, so that left and right can move apart,
    /// which a mirrored copy on shared bones could not.
    /// </summary>
    static MeshBuilder Swinging(MeshBuilder tail, Skeleton.Side side) =>
        tail.Down((Skeleton.Head, 1.74f), (side.Pigtail[0], 1.58f), (side.Pigtail[1], 1.42f));
}
