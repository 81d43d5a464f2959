/*
 * Puts the three toy categories together into a new collection at each call, in the order listed.
 */
using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>Every toy that can be collected.</summary>
public static class FidgetCatalogue
{
    public static FidgetCollectionData Create() => new()
    {
        ID = "fidgets",
        Name = "Fidgets",
        FidgetCategoryDatas = [PopItCategory.Create(), SquishyCategory.Create(), SpinnerCategory.Create()],
    };
}
