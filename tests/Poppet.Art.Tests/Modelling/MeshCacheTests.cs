/*
 * Checks what MeshCache holds on to and what it models again. Ask records a variant in the shared
 * list whenever its factory really runs, and the tests crowd the cache by asking for more meshes
 * than MostBytes has room for.
 */
using System.Runtime.CompilerServices;

namespace Poppet.Art.Tests.Modelling;

public class MeshCacheTests
{
    private readonly List<int> modelled = [];

    [Fact]
    public void A_variant_is_modelled_once_until_more_recent_ones_crowd_it_out_unless_it_is_kept()
    {
        Mesh? kept = null;
        // Asked for inside Keep, variant -1 must outlast the crowding below.
        MeshCache.Keep(() => kept = Ask(-1));
        var oldest = Ask(0);
        Assert.Same(oldest, Ask(0));

        var bytes = oldest.Vertices.Length * Unsafe.SizeOf<Vertex>() + oldest.Indices.Length * sizeof(int);
        // With room for 10 meshes this asks for variants 1 to 11. Variant 1 is asked for again
        // each round and so stays recent, while 0 grows old.
        for (var variant = 1; variant <= MeshCache.MostBytes / bytes + 1; variant++)
        {
            Ask(variant);
            Ask(1);
        }

        modelled.Clear();
        Assert.Same(kept, Ask(-1));
        Ask(1);
        Assert.NotSame(oldest, Ask(0));
        Assert.Equal([0], modelled);
    }

    [Fact]
    public void A_model_of_several_meshes_takes_the_room_of_them_all()
    {
        var oldest = Ask(0);
        var bytes = oldest.Vertices.Length * Unsafe.SizeOf<Vertex>() + oldest.Indices.Length * sizeof(int);
        Assert.Same(Pair(1), Pair(1));
        // Half as many variants suffice only if both meshes of a pair are counted; otherwise
        // variant 0 would still be there.
        for (var variant = 2; variant <= MeshCache.MostBytes / (2 * bytes) + 1; variant++)
        {
            Pair(variant);
        }

        modelled.Clear();
        Ask(0);
        Assert.Equal([0], modelled);

        Mesh[] Pair(int variant) => MeshCache.Get(variant, () => new[] { oldest.Clone(), oldest.Clone() }, pair => pair);
    }

    private Mesh Ask(int variant) => MeshCache.Get(variant, () =>
    {
        modelled.Add(variant);
        return Solid.Sphere(1, sides: 96);
    });
}
