namespace Poppet.MiniGames.FruitCutting;

/// <summary>Hands out the fruits below it and takes them back, so that none is made during play.</summary>
public sealed class FruitPool : Component
{
    public IReadOnlyList<FruitData> models = [];

    public event Action? OnObjectReturn;

    public List<Fruit> DeactiveObjects { get; } = [];

    public List<Fruit> ActiveObjects { get; } = [];

    /// <summary>Null when every fruit is out.</summary>
    public Fruit? GetObject()
    {
        if (DeactiveObjects is not [var fruit, ..])
        {
            return null;
        }

        DeactiveObjects.RemoveAt(0);
        ActiveObjects.Add(fruit);
        return fruit;
    }

    public void ReturnObject(Fruit fruit)
    {
        if (ActiveObjects.Remove(fruit))
        {
            fruit.Inactive().SetParent(Object);
            DeactiveObjects.Add(fruit);
            OnObjectReturn?.Invoke();
        }
    }

    public void ReturnAll() => Array.ForEach([.. ActiveObjects], ReturnObject);

    /// <summary>Any model of that kind; a fruit stands in where there is no obstacle.</summary>
    public FruitData PickModel(bool isObstacle)
    {
        isObstacle &= models.Any(model => model.IsObstacle);
        return Rng.Pick([.. models.Where(model => model.IsObstacle == isObstacle)]);
    }

    protected override void Awake()
    {
        foreach (var fruit in Object.GetAllInChildren<Fruit>())
        {
            fruit.SetPool(this);
            DeactiveObjects.Add(fruit.Inactive());
        }
    }
}
