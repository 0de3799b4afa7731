/*
 * Paints one view into the bound framebuffer, whose size and clearing are the caller's work. Paint
 * uploads the view's shared uniforms and all its instances, then has PaintRuns draw the opaque
 * part, PaintSky fill what is left, and PaintRuns draw the blended part. PaintRuns joins
 * neighbouring draws that are alike into one instanced call and asks Apply for new state only when
 * the material changes. Paint puts back the state that later clears and passes count on.
 */
using Silk.NET.OpenGL;

namespace Tarvello.Desktop;

/// <summary>Draws a view's list into whatever is bound: the opaque draws, the sky behind them, then the blended draws.</summary>
sealed unsafe class ViewPainter(GL gl, TextureStore textures, GraphicsAdapter adapter)
{
    /// <summary>
    /// A software renderer sets triangles up on the calling thread and fills them on the others, but only once it is told to start.
    /// Handing them over in portions lets both go on at once.
    /// </summary>
    const int IndicesAPortion = 3 * 12_000;

    readonly DeviceCache<Mesh, DeviceMesh> meshes = new(mesh => new DeviceMesh(gl, mesh));
    readonly InstanceBuffer instances = new(gl);
    readonly ShaderFamily surfaceShader = new(gl, "surface");
    readonly ShaderFamily depthShader = new(gl, "depth");
    readonly ShaderFamily skyShader = new(gl, "sky");
    readonly uint viewBlock = gl.GenBuffer();
    readonly Cover cover = new(gl);
    int indicesWaiting;

    /// <param name="upsideDown">Puts the top row first, as textures have it.</param>
    public void Paint(Shot shot, View view, bool withSky, bool upsideDown = false)
    {
        // Also makes this the current uniform buffer, which the upload below fills. Shader assigns
        // no block bindings, so its programs read from the default, 0.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBlock);
        gl.BufferData<ViewBlock>(BufferTargetARB.UniformBuffer, [new ViewBlock(shot, view, upsideDown)],
            BufferUsageARB.StreamDraw);
        instances.Fill(view);
        indicesWaiting = 0;
        var isMirror = view.Kind == ViewKind.Mirror;
        // Turning the picture over and mirroring it each reverse the triangles; together they
        // cancel out.
        var flipped = upsideDown != isMirror;

        gl.Enable(EnableCap.DepthTest);
        Switch(EnableCap.ClipDistance0, isMirror);
        PaintRuns(shot, view, 0, view.OpaqueCount, flipped);

        // The sky and blended draws are still tested against the opaque depth but leave none of
        // their own, so a blended draw does not hide the ones after it.
        gl.DepthMask(false);
        if (withSky)
            PaintSky();
        // PaintSky has switched the clipping off.
        Switch(EnableCap.ClipDistance0, isMirror);
        gl.Enable(EnableCap.Blend);
        PaintRuns(shot, view, view.OpaqueCount, view.Count, flipped);

        // A clear obeys this mask too: left off, the next pass would keep the old depth.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>
    /// Draws the range from "from" up to but not including "to", in list order. Only neighbours are
    /// joined: with one material and winding, meshes A A B A take three calls.
    /// </summary>
    void PaintRuns(Shot shot, View view, int from, int to, bool flipped)
    {
        Material? current = null;
        for (int first = from, next; first < to; first = next)
        {
            ref readonly var draw = ref view[first];
            var insideOut = IsInsideOut(draw);
            next = first + 1;
            while (next < to && view[next].Mesh == draw.Mesh && view[next].Material == draw.Material
                && IsInsideOut(view[next]) == insideOut)
                next++;

            if (draw.Material != current)
                Apply(current = draw.Material, shot, view.Kind);
            // An ordinary mesh in an upright camera view has clockwise fronts. A negative scale or
            // a flipped view makes them counterclockwise, and both together clockwise again.
            gl.FrontFace(insideOut == flipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            meshes[draw.Mesh].Bind();
            // Writes into the vertex layout that the mesh has just bound, so it cannot come
            // earlier. OpenGL 3.3 has no draw call that takes a first instance.
            instances.StartAt(first);
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)draw.Mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)(next - first));
            HandOver(draw.Mesh.IndexCount * (next - first));
        }

        // The last material may have been depth only, which would hide the sky and block the next
        // colour clear.
        ShowColor(true);
    }

    void HandOver(int indices)
    {
        // Indices are counted only for a software renderer. Runs of 20,000 and 20,000 flush after
        // the second, at 40,000; a single long run is not split.
        if (!adapter.IsSoftware || (indicesWaiting += indices) < IndicesAPortion)
            return;
        indicesWaiting = 0;
        gl.Flush();
    }

    void PaintSky()
    {
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ClipDistance0);
        // The last material may have left the test at Always, which would paint the sky over
        // everything.
        gl.DepthFunc(DepthFunction.Lequal);
        skyShader.Use();
        cover.Draw();
    }

    void Apply(Material material, Shot shot, ViewKind kind)
    {
        Switch(EnableCap.CullFace, !material.DoubleSided);
        ShowColor(!material.DepthOnly);
        gl.DepthFunc(material.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
        if (kind == ViewKind.Shadow)
        {
            depthShader.Use();
            return;
        }

        // Materials with the same features share one program and its uniforms, so each change of
        // material sets them all again.
        var shader = surfaceShader.Use(FeaturesOf(material, shot, kind));
        var additive = material.Blend == BlendMode.Additive;
        gl.Uniform3(shader.Emission, material.Emission.R, material.Emission.G, material.Emission.B);
        gl.Uniform4(shader.Finish, material.Gloss, material.Rim, material.Metal, material.Reflectivity);
        gl.Uniform4(shader.Blend, material.Edge.X, material.Edge.Y, material.Fogged ? 1f : 0f, additive ? 1f : 0f);
        // Without a texture the variant lacks TEXTURED, and the tiling and picture left from
        // before do not matter.
        if (material.Texture == null)
            return;
        gl.Uniform4(shader.Tiling, material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        textures.Bind(material.Texture);
    }

    /// <summary>
    /// Picks the variant from material, shot and view together. A lit, textured, opaque material in
    /// a camera view with soft shadows gets 1 + 4 + 16 + 32 = 53; the same material in a mirror
    /// view gets no shadows but is clipped, 1 + 4 + 128 = 133.
    /// </summary>
    static ShaderFeatures FeaturesOf(Material material, Shot shot, ViewKind kind)
    {
        var lit = material.Shading == Shading.Lit;
        var water = material.Shading == Shading.Water;
        var shadowed = lit && kind == ViewKind.Camera && shot.Shadow != null;
        return When(lit, ShaderFeatures.Lit)
            | When(water, ShaderFeatures.Water)
            | When(material.Texture != null, ShaderFeatures.Textured)
            | When(material.Blend != BlendMode.Opaque, ShaderFeatures.Blended)
            | When(shadowed, ShaderFeatures.Shadowed)
            | When(shadowed && shot.SoftShadows, ShaderFeatures.Soft)
            | When(water && material.Reflectivity > 0 && shot.Mirror != null, ShaderFeatures.Mirroring)
            | When(kind == ViewKind.Mirror, ShaderFeatures.Clipped);

        static ShaderFeatures When(bool wanted, ShaderFeatures feature) => wanted ? feature : ShaderFeatures.None;
    }

    /// <summary>A negative scale turns a mesh's triangles the other way round.</summary>
    static bool IsInsideOut(in Draw draw) =>
        Vector3.Dot(Vector3.Cross(draw.World.X.AsVector3(), draw.World.Y.AsVector3()), draw.World.Z.AsVector3()) < 0;

    void ShowColor(bool on) => gl.ColorMask(on, on, on, on);

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
