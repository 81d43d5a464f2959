using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>Draws one pass at a time into the bound framebuffer.</summary>
internal sealed class PassPainter(GL gl, GpuCache<Texture, GlTexture> textures) : IDisposable
{
    private static readonly Texture Blank = Texture.Paint(1, 1, (_, _) => Color.Clear);

    private readonly GpuCache<Mesh, GlMesh> meshes = MeshesOn(gl);
    private readonly Dictionary<ShaderVariant, GlProgram> programs = [];
    private readonly uint instanceBuffer = gl.GenBuffer();
    private int passNumber;
    private int passAtLastSweep;
    private View view;
    private Lighting lighting;
    private Rect viewport;
    private Vector2 pixelScale;
    private Rect? clip;

    public int MeshCount => meshes.Count;

    public int ProgramCount => programs.Count;

    /// <summary>Paints the pass into a target of that many pixels.</summary>
    public void Paint(RenderPass pass, Vector2 size)
    {
        viewport = Rounded(new Rect(pass.Viewport.Min * size, pass.Viewport.Size * size));
        pixelScale = size / (pass.Target?.Size ?? Screen.Size);
        lighting = pass.Lighting;
        clip = pass.Clip;
        gl.Viewport((int)viewport.Min.X, (int)viewport.Min.Y, (uint)viewport.Width, (uint)viewport.Height);

        // Depth that nothing writes and no later pass reads need be neither cleared nor tested.
        var usesDepth = pass.NeedsMultisampling || pass.Draws.WritesDepth;
        Clear(pass, size, usesDepth);
        if (pass.Sky is { } sky)
        {
            Begin(View.OfQuad, [new Instance(Matrix4x4.Identity, sky.Color.WithAlpha(1))]);
            gl.Disable(EnableCap.DepthTest);
            gl.Disable(EnableCap.Multisample);
            var quad = new Batch(Mesh.Quad, sky, sky.Texture, null, 0, Mesh.Quad.Indices.Length, null, false);
            Draw(new DrawCall(quad, 0, 1), isOutline: false);

            // A software driver fills in pixels only once flushed, so the sky goes ahead while the rest is submitted.
            // Each flush makes the driver's threads meet, though, which costs more than the overlap of further ones.
            gl.Flush();
        }

        Switch(EnableCap.Multisample, pass.NeedsMultisampling);
        Begin(pass.Draws.View, pass.Draws.Instances);
        foreach (ref readonly var call in pass.Draws.Calls)
        {
            SetDepth(call.Batch.Material, usesDepth);
            Draw(call, isOutline: false);
            if (call.Batch.Material.OutlineWidth > 0)
            {
                Draw(call, isOutline: true);
            }
        }
    }

    public void EndFrame() => meshes.EndFrame();

    /// <summary>
    /// Lets go of the programs that have drawn nothing since the last call. A software driver holds about a megabyte of
    /// built code for each, and a level uses a third of them; one needed again is built again, as it was at first.
    /// </summary>
    public void ForgetIdlePrograms()
    {
        foreach (var (variant, program) in programs)
        {
            // One that does not compile is kept, so that it is not reported again.
            if (program.IsUsable && program.Pass <= passAtLastSweep)
            {
                program.Dispose();
                programs.Remove(variant);
            }
        }

        passAtLastSweep = passNumber;
    }

    public void Dispose()
    {
        meshes.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private static GpuCache<Mesh, GlMesh> MeshesOn(GL gl)
    {
        var startsAtInstance = GlMesh.CanStartAtInstance(gl);
        return new(_ => new GlMesh(gl, startsAtInstance));
    }

    /// <summary>Where a draw's own clip and its pass's meet.</summary>
    private Rect? ClipOf(in Batch batch) => (batch.Clip, clip) switch
    {
        ({ } own, { } pass) => Rect.Between(Vector2.Max(own.Min, pass.Min), Vector2.Min(own.Max, pass.Max)),
        var (own, pass) => own ?? pass,
    };

    private static Rect Rounded(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    private void Clear(RenderPass pass, Vector2 size, bool usesDepth)
    {
        var buffers = pass.ClearsDepth && usesDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.None;
        if (pass.ClearColor is { } color && pass.Sky is not { Blend: Blend.Opaque })
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        SetScissor(viewport.Size == size ? null : viewport);
        gl.DepthMask(true);
        gl.Clear(buffers);
    }

    private void Begin(in View from, ReadOnlySpan<Instance> instances)
    {
        view = from;
        passNumber++;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    private void Draw(in DrawCall call, bool isOutline)
    {
        var batch = call.Batch;
        var program = ProgramFor(ShaderVariant.For(batch, lighting.Fog is not null, isOutline));
        if (!program.IsUsable)
        {
            return;
        }

        program.Use();
        if (program.Pass != passNumber)
        {
            program.Pass = passNumber;
            program.SetView(view, viewport.Width / viewport.Height);
            program.SetLighting(lighting);
        }

        if (isOutline)
        {
            program.SetOutline(batch.Material, view);
        }
        else
        {
            program.SetMaterial(batch.Material);
        }

        SetPropertiesAndTextures(program, batch);
        SetBlend(batch.Material.Blend);
        SetCull(isOutline ? Cull.Front : batch.Material.Cull, batch.IsMirrored);
        SetScissor(ClipOf(batch) is { } points ? Rounded(new Rect(points.Min * pixelScale, points.Size * pixelScale)) : null);
        meshes[batch.Mesh].Draw(call, instanceBuffer);
    }

    private GlProgram ProgramFor(ShaderVariant variant) =>
        programs.GetValueOrDefault(variant) ?? (programs[variant] = new GlProgram(gl, variant));

    private void SetPropertiesAndTextures(GlProgram program, in Batch batch)
    {
        var unit = 0;
        foreach (var uniform in program.CustomUniforms)
        {
            var value = batch.Property(uniform.Name);
            if (uniform.Type == UniformType.Sampler2D)
            {
                gl.Uniform1(uniform.Location, ++unit);
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                textures[value.Texture ?? Blank].Bind();
                gl.ActiveTexture(TextureUnit.Texture0);
            }
            else
            {
                program.Set(uniform, value.Numbers);
            }
        }

        if (batch.Texture is { } texture)
        {
            textures[texture].Bind();
        }
    }

    private void SetDepth(Material material, bool usesDepth)
    {
        // OpenGL writes no depth while its test is off, so a write without a test is a test that always passes.
        Switch(EnableCap.DepthTest, usesDepth && (material.DepthTest || material.DepthWrite));
        gl.DepthFunc(material.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.DepthWrite);
    }

    private void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        var source = blend == Blend.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
        var destination = blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFunc(source, destination);
    }

    private void SetCull(Cull cull, bool isMirrored)
    {
        Switch(EnableCap.CullFace, cull != Cull.None);
        gl.CullFace(cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private void SetScissor(Rect? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } box)
        {
            gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)Math.Max(box.Width, 0), (uint)Math.Max(box.Height, 0));
        }
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }
}
