/*
 * Expands the overlay's quads into triangles and draws them run by run into the bound framebuffer.
 * Paint uploads the whole overlay once, then sets each run's shader variant, blending, texture and
 * clip before drawing its slice of the buffer. The slots set up in the constructor have to match
 * the Vertex that Upload writes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>Draws the engine's overlay into an area of the window.</summary>
sealed unsafe class OverlayPainter
{
    const int VerticesPerQuad = 6;

    readonly GL gl;
    readonly TextureStore textures;
    readonly ShaderFamily shaders;
    readonly uint layout;
    readonly uint buffer;
    readonly List<Vertex> vertices = [];

    public OverlayPainter(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        shaders = new ShaderFamily(gl, "overlay");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());

        var (slot, offset) = (0u, 0);
        // Floats in each slot, in the order of Vertex's fields. The byte offsets come to 0, 8, 16
        // and 32, so the last slot meets Edge only while OverlayVertex takes 32 bytes.
        foreach (var floats in (int[])[2, 2, 4, 2])
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Paint(PixelArea area)
    {
        Upload();
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var run in Overlay.Runs)
        {
            var shader = shaders.Use(run.Texture == null ? ShaderFeatures.None : ShaderFeatures.Textured);
            // Scale and shift from the area's pixels to clip space: at a width of 800, x = 0 goes
            // to -1 and x = 800 to 1.
            gl.Uniform4(shader.Tiling, 2f / area.Width, 2f / area.Height, -1f, -1f);
            gl.Uniform4(shader.Blend, 0f, 0f, 0f, run.Additive ? 1f : 0f);
            if (run.Texture != null)
                textures.Bind(run.Texture);
            Clip(area, run.Clip ?? new Rect(0, 0, area.Width, area.Height));
            gl.DrawArrays(PrimitiveType.Triangles, run.FirstQuad * VerticesPerQuad, (uint)(run.QuadCount * VerticesPerQuad));
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void Upload()
    {
        vertices.Clear();
        var corners = Overlay.Vertices;
        var edges = Overlay.Edges;
        // Four corners a quad become six vertices through the quad's indices: corner 3 of quad 2
        // is corners[11]. The quad's one edge value is repeated in all six.
        for (var quad = 0; quad < edges.Length; quad++)
            foreach (var corner in Meshes.Quad.Indices)
                vertices.Add(new Vertex(corners[quad * 4 + corner], edges[quad]));
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
    }

    void Clip(PixelArea area, Rect clip)
    {
        var size = new Vector2(area.Width, area.Height);
        var min = Vector2.Round(Vector2.Clamp(new Vector2(clip.X, clip.Y), Vector2.Zero, size));
        // Clamping against min keeps the size from going negative, which the cast to uint would
        // turn into a huge one. A clip from x = -50 to -30 ends up 0 wide and draws nothing.
        var max = Vector2.Round(Vector2.Clamp(new Vector2(clip.X + clip.Width, clip.Y + clip.Height), min, size));
        gl.Scissor(area.X + (int)min.X, area.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    readonly record struct Vertex(OverlayVertex Corner, Vector2 Edge);
}
