using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>
/// Builds and drops one toy a frame behind the loading screen, and builds the model of its icon, which waits for the
/// icon's first showing. A toy's meshes are kept for good, so that no throw, prize or icon has to wait for them
/// in play.
/// </summary>
public sealed class ToyWarmUp(FidgetCollectionData collection) : Component
{
    private const float SecondsForTheTitle = 0.6f;

    protected override void Start() => StartRoutine(BuildEach());

    private IEnumerator<Wait> BuildEach()
    {
        yield return Wait.Seconds(SecondsForTheTitle);
        foreach (var toy in collection.FidgetCategoryDatas.SelectMany(category => category.FidgetDatas))
        {
            MeshCache.Keep(() =>
            {
                toy.CreateFidget();
                (toy.Icon.Texture as Snapshot)?.Prepare();
            });
            yield return Wait.NextFrame;
        }
    }
}
