using Poppet.Game.Helpers;

namespace Poppet.Game.Levels;

/// <summary>How a special level is presented: by its model if it has one (an offer), else by its icon.</summary>
public sealed record SpecialLevelInfo(int levelId, Sprite? icon, Func<SceneObject>? levelObject);

/// <summary>The icons and offer models of the levels that a level order may mark as special.</summary>
public sealed class SpecialLevelData
{
    public SerializedDictionary<int, Sprite> levelIcons = [];
    public SerializedDictionary<int, Func<SceneObject>> levelObjects = [];
    public List<SpecialLevelInfo> levelInfos = [];

    public Sprite? TryGetIconById(int id) => levelIcons.GetValueOrDefault(id);

    public Func<SceneObject>? TryGetLevelObjectById(int id) => levelObjects.GetValueOrDefault(id);

    public SpecialLevelInfo? TryGetSpecialLevelInfo(int levelId) => levelInfos.Find(info => info.levelId == levelId);

    public void CreateLevelDict(IEnumerable<MiniGameInfo> miniGames) => levelInfos.AddRange(miniGames
        .Select(game => game.LevelId)
        .Select(id => new SpecialLevelInfo(id, TryGetIconById(id), TryGetLevelObjectById(id)))
        .Where(info => info.icon is not null || info.levelObject is not null));
}
