/*
 * Uploads a mesh to the device and binds it for drawing. Bind calls Upload when the mesh's version
 * differs from the one last sent, and Upload has Append place each array behind the one before.
 * The GL context must be current for all of this, construction and disposal included.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>
/// A mesh's buffers. Its vertex arrays lie end to end in one buffer, so they are uploaded without being repacked.
/// </summary>
sealed unsafe class DeviceMesh(GL gl, Mesh mesh) : IDisposable
{
    const uint PositionSlot = 0, NormalSlot = 1, ColorSlot = 2, UvSlot = 3;
    /// <summary>
    /// Position, normal, colour and UV make 12 floats, or 48 bytes a vertex.
    /// </summary>
    const int BytesPerVertex = (3 + 3 + 4 + 2) * sizeof(float);

    readonly uint layout = gl.GenVertexArray();
    readonly uint vertices = gl.GenBuffer();
    readonly uint indices = gl.GenBuffer();
    int version = -1;

    public void Bind()
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload();

        // These stand in for the arrays that the mesh lacks.
        if (mesh.Normals.Length == 0)
            gl.VertexAttrib3(NormalSlot, 0f, 1f, 0f);
        // Constant attribute values belong to the context, not to the vertex array, so they are
        // set at every bind.
        if (mesh.Colors.Length == 0)
            gl.VertexAttrib4(ColorSlot, 1f, 1f, 1f, 1f);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Upload()
    {
        // A mesh that is uploaded a second time is taken to be one that keeps changing.
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        if (version < 0)
            InstanceBuffer.EnableSlots(gl);
        version = mesh.Version;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // Null reserves the space without filling it. The size allows for all four arrays, so it
        // also suffices when some are missing.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.Positions.Length * BytesPerVertex), null, usage);
        nint offset = 0;
        Append(PositionSlot, mesh.Positions, ref offset);
        Append(NormalSlot, mesh.Normals, ref offset);
        Append(ColorSlot, mesh.Colors, ref offset);
        Append(UvSlot, mesh.Uvs, ref offset);

        // The bound vertex array remembers this index buffer, so Bind need not bind it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
    }

    void Append<T>(uint slot, T[] values, ref nint offset) where T : unmanaged
    {
        if (values.Length == 0)
        {
            gl.DisableVertexAttribArray(slot);
            return;
        }
        var bytes = MemoryMarshal.AsBytes(values.AsSpan(0, mesh.VertexCount));
        gl.BufferSubData<byte>(BufferTargetARB.ArrayBuffer, offset, bytes);
        gl.EnableVertexAttribArray(slot);
        // With 100 vertices, normals start at byte 1200 and colours at 2400; without normals,
        // colours start at 1200.
        gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, (void*)offset);
        offset += bytes.Length;
    }
}
