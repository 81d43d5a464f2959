using Poppet.Game.Helpers;
using Poppet.Utilities.Helpers;

namespace Poppet.MiniGames.HalfMatching;

/// <summary>Scatters pairs of halves over the table.</summary>
public sealed class ObjectsSpawner : Component
{
    public MovableArea movableArea = null!;
    public SerializedDictionary<int, Func<PairObjects>> pairObjectsDictionary = [];

    /// <summary>A half of a matched pair has vanished.</summary>
    public event Action? OnDisabled;

    public List<PairObjects> PairObjectsList { get; } = [];

    public IReadOnlyList<HalfObject> HalfObjects { get; private set; } = [];

    /// <summary>Spawns that many different pairs, or all that there are, in a random order.</summary>
    public void SpawnObjects(int count)
    {
        int[] ids = [.. pairObjectsDictionary.Keys];
        ids.Shuffle();
        foreach (var id in ids.Take(count))
        {
            var pair = Object.Spawn(pairObjectsDictionary[id]());
            pair.Init(id, movableArea.MoveAreaBounds);
            pair.OnDisabled += () => OnDisabled?.Invoke();
            PairObjectsList.Add(pair);
        }

        HalfObjects = Object.GetAllInChildren<HalfObject>();
    }
}
