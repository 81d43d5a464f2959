using System.Runtime.CompilerServices;

namespace Poppet.Art.Modelling;

/// <summary>Keeps meshes, and models made of meshes, that come in variants, so that each variant is modelled once.</summary>
/// <remarks>
/// What is asked for while <see cref="Keep"/> runs is kept for good. Of the rest, the meshes asked for least recently
/// are forgotten once they take more than <see cref="MostBytes"/>: a level picks another layout on each visit, and
/// would otherwise leave one more behind every time.
/// </remarks>
public static class MeshCache
{
    /// <summary>Room for the variants of a few levels, in bytes of vertices and indices.</summary>
    public const long MostBytes = 4 << 20;

    private static readonly Dictionary<(string, int, object), Entry> Meshes = [];
    private static long lastUse;
    private static long forgettableBytes;
    private static bool isKeeping;

    /// <summary>
    /// The mesh for a key. Keys are private to the line that calls, so they cannot clash with another's.
    /// </summary>
    public static Mesh Get(
        object key,
        Func<Solid> model,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) =>
        Get(key, () => model().ToMesh(), static mesh => [mesh], file, line);

    /// <summary>A model made of several meshes, kept or forgotten as one mesh is.</summary>
    public static T Get<T>(
        object key,
        Func<T> model,
        Func<T, IEnumerable<Mesh>> meshesOf,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0)
        where T : class
    {
        if (Meshes.TryGetValue((file, line, key), out var entry))
        {
            entry.LastUse = ++lastUse;
            if (isKeeping && !entry.IsKept)
            {
                entry.IsKept = true;
                forgettableBytes -= entry.Bytes;
            }

            return (T)entry.Model;
        }

        var made = model();
        entry = new Entry(made, meshesOf(made)) { LastUse = ++lastUse, IsKept = isKeeping };
        Meshes[(file, line, key)] = entry;
        if (!entry.IsKept)
        {
            forgettableBytes += entry.Bytes;
            ForgetOldestBut(entry);
        }

        return made;
    }

    /// <summary>Does something, and keeps for good every mesh that it asks for.</summary>
    public static void Keep(Action asking)
    {
        var wasKeeping = isKeeping;
        isKeeping = true;
        try
        {
            asking();
        }
        finally
        {
            isKeeping = wasKeeping;
        }
    }

    private static void ForgetOldestBut(Entry newest)
    {
        while (forgettableBytes > MostBytes)
        {
            var oldest = Meshes.Where(pair => pair.Value is { IsKept: false } && pair.Value != newest)
                .MinBy(pair => pair.Value.LastUse);
            if (oldest.Value is null)
            {
                return;
            }

            forgettableBytes -= oldest.Value.Bytes;
            Meshes.Remove(oldest.Key);
        }
    }

    private sealed class Entry(object model, IEnumerable<Mesh> meshes)
    {
        public object Model => model;

        public long Bytes { get; } = meshes.Sum(mesh =>
            (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int));

        public long LastUse { get; set; }

        public bool IsKept { get; set; }
    }
}
