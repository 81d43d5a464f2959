namespace Poppet.MiniGames.Fortune;

/// <summary>Shows one slice of a wheel: a toy with the marker of its tier, or an amount of coins.</summary>
public sealed class WheelPiece : Component
{
    public SceneObject CoinHolder = null!;
    public SceneObject FidgetHolder = null!;
    public WorldLabel CoinText = null!;
    public SpriteRenderer FidgetSpriteRenderer = null!;

    /// <summary>One marker for each tier.</summary>
    public SceneObject[] Rarity = [];

    public SceneObject CollectPoint = null!;
    public MeshRenderer renderer = null!;
    public Gradient colorGradient = null!;

    public FortuneWheel.WheelPieceData WheelPieceData { get; private set; } = null!;

    public void SetData(FortuneWheel.WheelPieceData data)
    {
        renderer.OwnMaterial.Color = colorGradient.Evaluate(Rng.Value);
        WheelPieceData = data;
        data.WheelPiece = CollectPoint;
        CoinHolder.SetActive(data.fidgetData is null);
        FidgetHolder.SetActive(data.fidgetData is not null);
        if (data.fidgetData is { } toy)
        {
            FidgetSpriteRenderer.Sprite = toy.Icon;
            Rarity[(int)toy.Tier].SetActive(true);
        }
        else
        {
            CoinText.Text = $"{data.award}";
        }
    }
}
