using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>Gathers toys of one kind under a tab that shows the first of them.</summary>
internal static class Category
{
    public static FidgetCategoryData Of(string id, string name, params FidgetData[] toys) => new()
    {
        ID = id,
        Name = name,
        Icon = toys[0].Icon,
        FidgetType = toys[0].FidgetType,
        FidgetDatas = toys,
    };
}
