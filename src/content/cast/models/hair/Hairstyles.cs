using static Tarvello.Content.Cast.Hairdresser;
using static Tarvello.Content.MeshBuilder;

namespace Tarvello.Content.Cast;

static class Hairstyles
{
    static readonly Hem ShortBack = Hem.Through(34, 33, 24, -6, -14, -36, -42);

    extension(Hairdresser hair)
    {
        public MeshBuilder Ponytail(int band) => Join(
            hair.Cap(), hair.Parted(18),
            Torus(0.034f, 0.015f, 8, 5).Turn(-42, 0, 0).Move(Scalp(180, 52, 0.014f)).Paint(band).On(Skeleton.Head),
            hair.Hank([Scalp(180, 52, -0.01f), new(0, 1.86f, -0.17f), new(0, 1.8f, -0.255f), new(0.015f, 1.62f, -0.265f), new(-0.02f, 1.44f, -0.225f), new(0.03f, 1.26f, -0.25f)],
                    0.026f, 0.05f, 0.072f, 0.075f, 0.05f, 0)
                .Down((Skeleton.Head, 1.84f), (Skeleton.Ponytail[0], 1.72f), (Skeleton.Ponytail[1], 1.54f), (Skeleton.Ponytail[2], 1.38f)));

        public MeshBuilder LongWaves(float length) => Join(
            hair.Cap().Without((centre, _) => centre.Z < -0.02f), hair.Parted(-14),
            hair.Curtain(Hem.Through(length + 0.2f, length + 0.1f, length), gather: 1, spread: 0.15f, waves: 0.014f, jag: 0.045f),
            hair.Hank([new(0.115f, 1.68f, 0.04f), new(0.138f, 1.56f, 0.035f), new(0.112f, 1.47f, 0.06f), new(0.12f, 1.36f, 0.1f)], 0.02f, 0.034f, 0.032f, 0)
                .Mirror().Down((Skeleton.Head, 1.58f), (Skeleton.Chest, 1.44f)));

        public MeshBuilder Afro() => Join(hair.Cap().Without((centre, _) => centre.Z < -0.02f), hair.Curls(0.225f));

        public MeshBuilder Pigtails(int band) => Join(
            hair.Cap(), hair.Fringe(9, 5), Sidelocks(hair),
            Sphere(0.032f, 6).Move(Scalp(105, 42, 0.012f)).Paint(band).Mirror().On(Skeleton.Head),
            hair.Hank([Scalp(105, 42), new(0.18f, 1.82f, -0.04f), new(0.245f, 1.73f, -0.05f), new(0.24f, 1.55f, -0.07f), new(0.27f, 1.4f, -0.09f), new(0.22f, 1.26f, -0.1f)],
                0.022f, 0.046f, 0.066f, 0.062f, 0.042f, 0).Pair(Swinging));

        public MeshBuilder Bob() => Join(
            hair.Cap().Without((centre, _) => centre.Z < -0.02f), hair.Fringe(6),
            hair.Curtain(Hem.Through(1.44f, 1.5f, 1.53f), gather: 0, spread: 0.14f, jag: 0.006f, from: 52));

        /// <summary>Shoulder-long, and flicked out at the ends.</summary>
        public MeshBuilder Flip() => Join(
            hair.Cap().Without((centre, _) => centre.Z < -0.02f), hair.Parted(22),
            hair.Curtain(1.47f, gather: 0, spread: 0.2f, waves: 0.006f, jag: 0.025f, from: 64));

        public MeshBuilder Updo() => Join(
            hair.Cap(), hair.Parted(0), hair.Bun(0.088f, Scalp(180, 58, 0.05f)),
            hair.Hank([new(0.118f, 1.66f, 0.045f), new(0.128f, 1.59f, 0.05f), new(0.112f, 1.54f, 0.05f), new(0.125f, 1.49f, 0.055f)], 0.012f, 0.015f, 0.012f, 0)
                .Mirror().On(Skeleton.Head));

        public MeshBuilder Plaits(int band)
        {
            var end = new Vector3(0.15f, 1.29f, -0.125f);
            return Join(
                hair.Cap(), hair.Parted(-6),
                Join(
                    hair.Plait(0.046f, Scalp(120, -8, -0.02f), new(0.15f, 1.53f, -0.085f), new(0.155f, 1.41f, -0.115f), end),
                    Sphere(0.026f, 6).Move(end).Paint(band),
                    hair.Hank([end, end + new Vector3(0.01f, -0.1f, 0)], 0.014f, 0.032f, 0)).Pair(Swinging));
        }

        public MeshBuilder Pixie() => Join(
            hair.Cap(), Sidelocks(hair),
            hair.Lock(0.055f, new(50, 48), new(10, 40), new(-32, 20), new(-62, -22)),
            hair.Lock(0.055f, new(70, 60), new(0, 66), new(-58, 38), new(-80, -30)),
            hair.Lock(0.04f, new(40, 55), new(62, 32), new(82, -4)),
            Join(Enumerable.Range(-2, 5).Select(i => hair.Lock(0.052f, new(180 + i * 30, 70), new(180 + i * 33, 15), new(180 + i * 26, -54)))));

        public MeshBuilder TwinBuns() =>
            Join(hair.Cap(), hair.Parted(0), hair.Bun(0.066f, Scalp(110, 26, 0.04f)), hair.Bun(0.066f, Scalp(-110, 26, 0.04f)));

        public MeshBuilder Quiff() => Join(
            hair.Cap(ShortBack), Sideburns(hair),
            hair.Lock(0.06f, new(50, 42), new(15, 42), new(-30, 34), new(-75, 12)),
            hair.Lock(0.065f, new(60, 52), new(0, 66), new(-70, 48), new(-110, 14)),
            hair.Lock(0.06f, new(80, 56), new(170, 72), new(225, 42), new(215, 0)),
            hair.Lock(0.045f, new(45, 44), new(80, 34), new(125, 10)),
            hair.Hank([Scalp(42, 38), Scalp(12, 46, 0.03f), Scalp(-28, 52, 0.036f), Scalp(-70, 52, 0.04f)], 0.02f, 0.044f, 0.036f, 0)
                .On(Skeleton.Head));

        public MeshBuilder Tousled() => Join(
            hair.Cap(ShortBack), hair.Fringe(17, 16),
            Join(Enumerable.Range(-3, 7).Select(i => hair.Lock(0.05f, new(180 + i * 32, 80), new(180 + i * 34, 35), new(186 + i * 34, -22)))));

        public MeshBuilder Spikes() => Join(
            hair.Cap(ShortBack), Sideburns(hair),
            Join(Enumerable.Range(0, 14).Select(i =>
            {
                var (yaw, pitch) = i < 5 ? ((i - 2) * 27, 40) : i < 10 ? (i * 72, 68) : (95 + (i - 10) * 57, 38);
                var (root, tip) = (Scalp(yaw, pitch, -0.02f), Scalp(yaw, pitch + 10, 0.05f) + new Vector3(-0.02f, 0.018f, 0));
                return hair.Hank([root, tip], 0.044f, 0.038f, 0);
            })).On(Skeleton.Head));
    }

    static MeshBuilder Sidelocks(Hairdresser hair) => hair.Lock(0.028f, new(62, 50), new(68, 8), new(66, -42)).Mirror();

    static MeshBuilder Sideburns(Hairdresser hair) => hair.Lock(0.026f, new(70, 40), new(72, 8), new(74, -24)).Mirror();

    static MeshBuilder Swinging(MeshBuilder tail, Skeleton.Side side) =>
        tail.Down((Skeleton.Head, 1.74f), (side.Pigtail[0], 1.58f), (side.Pigtail[1], 1.42f));
}
