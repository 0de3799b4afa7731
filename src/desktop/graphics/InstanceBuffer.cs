using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>The matrix and colour of every draw of a view, so that a run of like draws is one call.</summary>
sealed unsafe class InstanceBuffer(GL gl)
{
    const uint FirstSlot = 4, Slots = 4;

    readonly uint buffer = gl.GenBuffer();
    readonly List<Instance> instances = [];

    /// <summary>Prepares the bound vertex layout to read instances.</summary>
    public static void EnableSlots(GL gl)
    {
        for (var slot = FirstSlot; slot < FirstSlot + Slots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    public void Fill(View view)
    {
        instances.Clear();
        for (var i = 0; i < view.Count; i++)
        {
            ref readonly var draw = ref view[i];
            var columns = Matrix4x4.Transpose(draw.World);
            instances.Add(new Instance(columns.X, columns.Y, columns.Z, draw.Tint * draw.Material.Color));
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    /// <summary>Makes the bound vertex layout start at this draw.</summary>
    public void StartAt(int draw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint i = 0; i < Slots; i++)
        {
            var offset = draw * sizeof(Instance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(FirstSlot + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), (void*)offset);
        }
    }

    readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color);
}
