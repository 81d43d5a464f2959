namespace Poppet.Engine.Rendering;

/// <summary>Ever simpler copies of a mesh, to draw in its place where nobody can tell them apart.</summary>
/// <remarks>
/// They are made in the background, one mesh at a time, and until then the mesh stands for itself. So does a mesh that
/// has changed since they were made, until it has kept still and is given new ones. Only the copies that have been
/// asked for are held: one first asked for later is made again, and until then the next finer copy that is held, or the
/// mesh, stands for it.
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
    private readonly float diagonal;

    /// <summary>Every copy worth keeping, by its error, though only those asked for hold a mesh.</summary>
    private volatile (float Error, Mesh? Mesh)[] levels = [];

    /// <summary>The places in <see cref="levels"/> that have been asked for, as bits.</summary>
    private int asked;

    /// <summary>The least and the most tolerance asked for before there were any levels.</summary>
    private (float Least, float Most) askedEarly = (float.MaxValue, float.MinValue);

    private int isMaking;

    public DetailLevels(Mesh mesh)
    {
        this.mesh = mesh;
        version = mesh.Version;
        diagonal = mesh.Bounds.Size.Length();
        if (mesh.Indices.Length >= FewestIndicesWorthIt)
        {
            MakeSoon();
        }
    }

    /// <summary>Whether the copies are of the mesh as it is.</summary>
    public bool IsCurrent => mesh.Version == version;

    /// <summary>The simplest mesh that strays no further than this from the real one, in its own units.</summary>
    public Mesh Within(float tolerance)
    {
        var known = IsCurrent ? levels : [];
        if (known.Length == 0)
        {
            askedEarly = (MathF.Min(askedEarly.Least, tolerance), MathF.Max(askedEarly.Most, tolerance));
            return mesh;
        }

        var place = -1;
        while (place + 1 < known.Length && known[place + 1].Error <= tolerance)
        {
            place++;
        }

        if (place < 0)
        {
            return mesh;
        }

        if (known[place].Mesh is { } level)
        {
            return level;
        }

        Interlocked.Or(ref asked, 1 << place);
        MakeSoon();
        while (--place >= 0 && known[place].Mesh is null)
        {
        }

        return place >= 0 ? known[place].Mesh! : mesh;
    }

    private void MakeSoon()
    {
        if (Interlocked.Exchange(ref isMaking, 1) == 0)
        {
            queue = queue.ContinueWith(_ => Make(), TaskScheduler.Default);
        }
    }

    private void Make()
    {
        Vertex[] vertices = [.. mesh.Vertices];
        int[] indices = [.. mesh.Indices];

        // A mesh counts a change before it makes it, so the same version means that the copies are whole.
        Interlocked.MemoryBarrier();
        if (mesh.Version != version)
        {
            return;
        }

        var earlier = levels;
        var simplifier = new MeshSimplifier(vertices, indices, diagonal);
        var kept = simplifier.TriangleCount;
        List<(float Error, Mesh? Mesh)> found = [];
        for (var share = FinestError; share < CoarsestError; share *= ErrorGrowth)
        {
            var error = share * diagonal;
            simplifier.Simplify(error);
            if (simplifier.TriangleCount < kept * WorthKeeping)
            {
                kept = simplifier.TriangleCount;
                found.Add((error, IsWanted(found.Count, error) ? simplifier.ToMesh() : null));
            }
        }

        // The early asks want only the copies whose tolerances they reached, each up to where the next one begins. A copy
        // asked for after this point is made again by the next making.
        var (wanted, least) = (Volatile.Read(ref asked), askedEarly.Least);
        for (var place = 0; place + 1 < found.Count; place++)
        {
            if ((wanted & (1 << place)) == 0 && least >= found[place + 1].Error)
            {
                found[place] = (found[place].Error, null);
            }
        }

        levels = [.. found];
        Volatile.Write(ref isMaking, 0);

        // An earlier making found where each copy's reach ends; the first cannot know that yet, and keeps more for now.
        bool IsWanted(int place, float error)
        {
            var reachEnd = place + 1 < earlier.Length ? earlier[place + 1].Error : float.MaxValue;
            var (least, most) = askedEarly;
            return (Volatile.Read(ref asked) & (1 << place)) != 0 || (most >= error && least < reachEnd);
        }
    }
}
