using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>One triangle over the whole viewport. It has no vertex data: its shaders call <c>coverCorner</c>.</summary>
sealed class Cover(GL gl)
{
    readonly uint layout = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
