using System.Runtime.InteropServices;

namespace Tarvello.Engine;

public readonly record struct Draw(Mesh Mesh, Material Material, Matrix4x4 World, Color Tint);

public enum ViewKind { Camera, Shadow, Mirror }

/// <summary>
/// What one eye sees, as a list of draws: first the opaque ones, with like next to like, then the blended ones from far to near.
/// </summary>
public sealed class View(ViewKind kind)
{
    const int PlaceBits = 20;
    const ulong PlaceMask = (1 << PlaceBits) - 1;
    const int OrderShift = 55;
    const ulong BlendedBit = 1UL << 63;

    /// <summary>
    /// Opaque draws go roughly from near to far, so that hidden pixels are not shaded; finer bands would split batches.
    /// </summary>
    const float OpaqueBandDepth = 120;

    readonly Frustum frustum = new();
    readonly List<Draw> draws = [];
    readonly List<ulong> keys = [];
    float depth;

    public ViewKind Kind => kind;
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public int Count => keys.Count;

    /// <summary>The draws from this one on are blended.</summary>
    public int OpaqueCount { get; private set; }

    public ref readonly Draw this[int index] => ref CollectionsMarshal.AsSpan(draws)[(int)(keys[index] & PlaceMask)];

    public void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint)
    {
        var opaque = material.Blend == BlendMode.Opaque;
        if (mesh.IndexCount == 0 || !opaque && tint.A * material.Color.A <= 0 || !Takes(material))
            return;
        var order = (ulong)(Math.Clamp(material.Order, -127, 127) + 128) << OrderShift;
        var rank = opaque ? OpaqueRank(mesh, material) : BlendedRank();
        keys.Add((opaque ? 0 : BlendedBit) | order | rank << PlaceBits | (uint)draws.Count);
        draws.Add(new Draw(mesh, material, world, tint));
        if (opaque)
            OpaqueCount++;
    }

    /// <summary>The matrix of an object whose -z side is turned to this view.</summary>
    public Matrix4x4 Facing(Vector3 position, Vector3 scale) => Matrix4x4.Create(
        new(Right * scale.X, 0), new(Up * scale.Y, 0), new(Forward * scale.Z, 0), new Vector4(position, 1));

    internal void Gather(in Matrix4x4 view, in Matrix4x4 projection, int layers)
    {
        Aim(view, projection);
        draws.Clear();
        keys.Clear();
        OpaqueCount = 0;
        foreach (var renderer in Renderer.Running)
        {
            if ((layers >> renderer.Owner.Layer & 1) == 0 || kind == ViewKind.Shadow && !renderer.CastsShadows)
                continue;
            var bounds = renderer.Bounds;
            if (!frustum.Touches(bounds))
                continue;
            depth = MathF.Max(0, Vector3.Dot(bounds.Center - Position, Forward));
            renderer.Collect(this);
        }
        keys.Sort();
    }

    void Aim(in Matrix4x4 view, in Matrix4x4 projection)
    {
        ViewProjection = view * projection;
        frustum.Set(ViewProjection);
        Matrix4x4.Invert(view, out var eye);
        (Right, Up, Forward, Position) = (eye.X.AsVector3(), eye.Y.AsVector3(), eye.Z.AsVector3(), eye.Translation);
    }

    bool Takes(Material material) => kind switch
    {
        ViewKind.Shadow => material is { Blend: BlendMode.Opaque, Shading: Shading.Lit },
        ViewKind.Mirror => material is { Shading: not Shading.Water, OnTop: false, DepthOnly: false },
        _ => true,
    };

    ulong OpaqueRank(Mesh mesh, Material material) =>
        (ulong)MathF.Min(depth / OpaqueBandDepth, 7) << 32 | (ulong)(ushort)material.Id << 16 | (ushort)mesh.Id;

    // The bits of a positive float sort as the float does.
    ulong BlendedRank() => uint.MaxValue - BitConverter.SingleToUInt32Bits(depth);
}
