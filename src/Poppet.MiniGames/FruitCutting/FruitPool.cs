namespace Poppet.MiniGames.FruitCutting;

/// <summary>Hands out the fruits below it, so that none is made during play.</summary>
public sealed class FruitPool : Component
{
    public IReadOnlyList<FruitData> models = [];

    private readonly Queue<Fruit> deactiveObjects = [];

    public Fruit GetObject() => deactiveObjects.Dequeue();

    public FruitData PickModel(bool isObstacle) => Rng.Pick([.. models.Where(model => model.IsObstacle == isObstacle)]);

    protected override void Awake()
    {
        foreach (var fruit in Object.GetAllInChildren<Fruit>())
        {
            deactiveObjects.Enqueue(fruit.Inactive());
        }
    }
}
