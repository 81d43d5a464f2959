/*
 * Keeps one mesh in GPU buffers and draws batches of it, many instances at a time. The constructor
 * creates the buffers and records the layout of a vertex, but uploads nothing. Draw uploads the
 * mesh when its version has changed, points the instance attributes at the caller's buffer and
 * issues one draw call. Every call needs the GL context to be current on its thread.
 */
using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;
    /// <summary>
    /// Each is a Vector4, so an instance fills attributes 4 to 8 from its first 80 bytes.
    /// </summary>
    private const uint InstanceAttributes = 5;

    private readonly GL gl;
    private readonly bool startsAtInstance;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Null until the first upload, so the first draw uploads whatever the mesh's version is.
    /// </summary>
    private int? version;

    /// <param name="startsAtInstance">Whether the driver can start a draw at a later instance.</param>
    public GlMesh(GL gl, bool startsAtInstance)
    {
        this.gl = gl;
        this.startsAtInstance = startsAtInstance;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        indices = gl.GenBuffer();
        // The vertex array remembers the index buffer bound while it is bound itself, so Draw need
        // only bind the layout.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // Position by position these must match the fields of Vertex: the offsets come to 0, 12,
        // 24 and 32 bytes, 48 in all.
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
            // A divisor of 1 moves the attribute on once per instance instead of once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>
    /// Whether draws can start at a later instance, as OpenGL can from 4.2 on. A software driver builds its code for
    /// fetching vertices anew for each place that the attributes point at, so pointing them at the first instance
    /// instead costs tens of milliseconds for each new one.
    /// </summary>
    public static bool CanStartAtInstance(GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
        || gl.IsExtensionPresent("GL_ARB_base_instance");

    public void Draw(in DrawCall call, uint instanceBuffer)
    {
        // The layout must be bound before Refresh, whose index upload goes to the index buffer of
        // the bound vertex array.
        gl.BindVertexArray(layout);
        Refresh(call.Batch.Mesh);
        // This follows Refresh, which may leave the mesh's vertices bound, because an attribute
        // pointer takes the array buffer bound at that moment.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Either the draw call or the pointers skip to the first instance, not both. Without
        // driver support, a first instance of 3 puts attribute 6 at 3 × sizeof(Instance) + 32
        // bytes.
        var pointedAt = startsAtInstance ? 0 : call.FirstInstance;
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = pointedAt * sizeof(Instance) + i * sizeof(Vector4);
            Point(FirstInstanceAttribute + (uint)i, 4, sizeof(Instance), offset);
        }

        // With an index buffer bound, this pointer is a byte offset into it: first index 6 becomes
        // 24.
        var first = (void*)(call.Batch.FirstIndex * sizeof(int));
        var (indices, instances) = ((uint)call.Batch.IndexCount, (uint)call.InstanceCount);
        if (startsAtInstance)
        {
            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, first, instances, (uint)call.FirstInstance);
        }
        else
        {
            gl.DrawElementsInstanced(PrimitiveType.Triangles, indices, DrawElementsType.UnsignedInt, first, instances);
        }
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
            // A second upload shows that the mesh changes as it is used, so from then on the
            // driver is told to expect more.
            var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            version = mesh.Version;
        }
    }
}
