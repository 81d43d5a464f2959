using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private int? version;

    public GlMesh(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        ReadOnlySpan<int> floatsOfAttribute = [3, 3, 2, 4];
        var offset = 0;
        for (var i = 0; i < floatsOfAttribute.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            Point((uint)i, floatsOfAttribute[i], sizeof(Vertex), offset);
            offset += floatsOfAttribute[i] * sizeof(float);
        }

        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public void Draw(in DrawCall call, uint instanceBuffer)
    {
        gl.BindVertexArray(layout);
        Refresh(call.Batch.Mesh);

        // OpenGL 3.3 cannot start at a later instance, so the attributes are pointed there instead.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = call.FirstInstance * sizeof(Instance) + i * sizeof(Vector4);
            Point(FirstInstanceAttribute + (uint)i, 4, sizeof(Instance), offset);
        }

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)call.Batch.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(call.Batch.FirstIndex * sizeof(int)),
            (uint)call.InstanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Point(uint attribute, int floats, int stride, int offset) =>
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);

    private void Refresh(Mesh mesh)
    {
        if (version != mesh.Version)
        {
            var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            version = mesh.Version;
        }
    }
}
