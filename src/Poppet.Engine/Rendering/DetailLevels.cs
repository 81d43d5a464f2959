namespace Poppet.Engine.Rendering;

/// <summary>Ever simpler copies of a mesh, to draw in its place where nobody can tell them apart.</summary>
/// <remarks>
/// They are made in the background, one mesh at a time, and until then the mesh stands for itself. So does a mesh that
/// has changed since it was first drawn.
/// </remarks>
internal sealed class DetailLevels
{
    private const int FewestIndicesWorthIt = 3 * 64;

    // As shares of the mesh's diagonal.
    private const float FinestError = 1f / 2048;
    private const float CoarsestError = 1f / 12;
    private const float ErrorGrowth = 1.3f;

    /// <summary>A copy is kept only if it has no more than this share of the triangles of the one before.</summary>
    private const float WorthKeeping = 0.75f;

    private static Task queue = Task.CompletedTask;

    private readonly Mesh mesh;
    private readonly int version;
    private volatile (float Error, Mesh Mesh)[] levels = [];

    public DetailLevels(Mesh mesh)
    {
        this.mesh = mesh;
        version = mesh.Version;
        if (mesh.Indices.Length >= FewestIndicesWorthIt)
        {
            var diagonal = mesh.Bounds.Size.Length();
            queue = queue.ContinueWith(_ => Make(diagonal), TaskScheduler.Default);
        }
    }

    /// <summary>The simplest mesh that strays no further than this from the real one, in its own units.</summary>
    public Mesh Within(float tolerance)
    {
        var simplest = mesh;
        foreach (var (error, level) in mesh.Version == version ? levels : [])
        {
            simplest = error <= tolerance ? level : simplest;
        }

        return simplest;
    }

    private void Make(float diagonal)
    {
        Vertex[] vertices = [.. mesh.Vertices];
        int[] indices = [.. mesh.Indices];

        // A mesh counts a change before it makes it, so the same version means that the copies are whole.
        Interlocked.MemoryBarrier();
        if (mesh.Version != version)
        {
            return;
        }

        var simplifier = new MeshSimplifier(vertices, indices, diagonal);
        var kept = simplifier.TriangleCount;
        for (var share = FinestError; share < CoarsestError; share *= ErrorGrowth)
        {
            var error = share * diagonal;
            simplifier.Simplify(error);
            if (simplifier.TriangleCount < kept * WorthKeeping)
            {
                kept = simplifier.TriangleCount;
                levels = [.. levels, (error, simplifier.ToMesh())];
            }
        }
    }
}
