using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>Who is paid for a bubble, and how the coins fly from it.</summary>
public sealed record CoinPayout(GameData GameData, Camera Camera, float CoinScale, int CoinAmount);

/// <summary>A bubble of the road. It bursts, and may pay, at every touch, even when it is down already.</summary>
public sealed class BubbleHop : Bubble
{
    private const int CoinsPerPop = 5;

    public ParticleEmitter particleSystem = null!;

    public CoinPayout? Payout { get; set; }

    public override void Pop()
    {
        base.Pop();
        particleSystem.Object.SetActive(true);
        particleSystem.Play();
        if (Payout is var (gameData, camera, coinScale, coinAmount))
        {
            var screenPoint = camera.WorldToScreen(Object.Position + Vector3.Up).XY;
            gameData.AddCurrencyWithScreenPos(CoinsPerPop, screenPoint, coinScale, coinAmount);
        }
    }

    public override void SetMaterial(Material bubbleMat, Material bubbleOutlineMat)
    {
        base.SetMaterial(bubbleMat, bubbleOutlineMat);
        var color = bubbleMat.Color;
        particleSystem.Color = color;
        particleSystem.ColorOverLife = new Gradient(
            (0, color), (0.75f, Color.Lerp(color, Color.White, 0.75f)), (1, Color.White.WithAlpha(0)));
    }

    protected override void Awake()
    {
        base.Awake();
        particleSystem.Object.SetActive(false);
    }
}
