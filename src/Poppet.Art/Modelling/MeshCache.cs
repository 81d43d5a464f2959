using System.Runtime.CompilerServices;

namespace Poppet.Art.Modelling;

/// <summary>Keeps meshes that come in variants, so that each variant is modelled once.</summary>
public static class MeshCache
{
    private static readonly Dictionary<(string, int, object), Mesh> Meshes = [];

    /// <summary>
    /// The mesh for a key. Keys are private to the line that calls, so they cannot clash with another's.
    /// </summary>
    public static Mesh Get(
        object key,
        Func<Solid> model,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0) =>
        Meshes.TryGetValue((file, line, key), out var mesh) ? mesh : Meshes[(file, line, key)] = model().ToMesh();
}
