using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>One side of the older trading table: its toys, and the hand that presses its buttons.</summary>
public sealed partial class PlayerTradingController : Component
{
    /// <summary>The layer of the toys that the opponent is to have, which the getter passes through.</summary>
    public const int OpponentObjectsLayer = 20;

    private const int DefaultLayer = 0;
    private const float AimHeight = 3;
    private const float TurnSeconds = 0.6f;
    private const float FloatSeconds = 0.75f;
    private const float ShowSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 10;

    public bool isOpponent;
    public Func<Tradable>[] tradeTemplateList = [];
    public Tradable? scamObject;
    public SceneObject objectThrowingPos = null!;
    public SceneObject allObjectsParent = null!;
    public SceneObject cameraFrontPoint = null!;
    public Vector3 playerAreaCenter;

    /// <summary>The extent of the landing area along x and z.</summary>
    public Vector2 size;

    private readonly List<Tradable> tradeList = [];
    private Bounds playerArea;
    private int nextObjectToThrow;

    public event Action? OnAllObjectsShown;

    public event Action? OnObjectThrown;

    public IEnumerable<Tradable> ThrownToys => tradeList.Take(nextObjectToThrow);

    public void ThrowObject()
    {
        if (nextObjectToThrow < tradeList.Count)
        {
            var (min, max) = (playerArea.Min, playerArea.Max);
            tradeList[nextObjectToThrow++].Throw(
                new Vector3(Rng.Range(min.X, max.X), AimHeight, Rng.Range(min.Z, max.Z)));
            OnObjectThrown?.Invoke();
        }
    }

    public void JumpFidgets()
    {
        for (var i = 0; i < nextObjectToThrow; i++)
        {
            tradeList[i].UpwardForce();
        }
    }

    /// <summary>Parades the thrown toys past the camera.</summary>
    public void Trade()
    {
        tradeList.ForEach(toy => toy.Freeze());
        if (nextObjectToThrow > 0)
        {
            CallNextObject(0);
        }
    }

    public void CallNextObject(int index)
    {
        var toy = tradeList[index].Object;
        Present(toy).Then(() =>
        {
            var slide = toy.MoveXTo(toy.Position.X - SlideDistance * toy.Right.X, SlideSeconds);
            if (index + 1 < nextObjectToThrow)
            {
                CallNextObject(index + 1);
            }
            else
            {
                slide.Then(() => OnAllObjectsShown?.Invoke());
            }
        });
    }

    public void DisablePhysic() => tradeList.ForEach(toy => toy.DisableSoftbody());

    /// <summary>Gives each toy back to the side that threw it.</summary>
    public void Deny() =>
        tradeList.ForEach(toy => toy.Object.SetLayerOfTree(isOpponent ? OpponentObjectsLayer : DefaultLayer));

    /// <summary>Floats the scam toy up to the camera and reveals it, if it has been thrown.</summary>
    public void Scam()
    {
        if (scamObject is { Object.ActiveSelf: true } toy)
        {
            toy.Freeze();
            Present(toy.Object).Then(() => toy.Object.Get<Animator>()?.Play(ScamFidget.RevealClip));
        }
    }

    protected override void Awake()
    {
        defaultHandY = hand.LocalPosition.Y;
        handDefaultPos = hand.Position;
        playerArea = new Bounds(playerAreaCenter, new Vector3(size.X, 0, size.Y));
        foreach (var template in tradeTemplateList)
        {
            var toy = template().Inactive().PlacedAt(objectThrowingPos, allObjectsParent);
            toy.Object.SetLayerOfTree(isOpponent ? DefaultLayer : OpponentObjectsLayer);
            tradeList.Add(toy);
        }

        scamObject ??= tradeList.Find(toy => toy.isScamObject);
    }

    private Sequence Present(SceneObject toy) => new Sequence(this)
        .Append(toy.MoveTo(cameraFrontPoint.Position, FloatSeconds))
        .Join(toy.RotateTo(cameraFrontPoint.EulerAngles - new Vector3(90, 0, 0), TurnSeconds))
        .Wait(ShowSeconds);
}
