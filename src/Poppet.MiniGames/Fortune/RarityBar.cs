using Poppet.Game.Collection.Data;

namespace Poppet.MiniGames.Fortune;

/// <summary>A bar that fills, behind a star, to somewhere in the range of a tier.</summary>
public sealed class RarityBar : UIComponent
{
    public Image bar = null!;
    public Image fillImage = null!;
    public Image starImage = null!;
    public Rariry[] rarities = [];
    public float fillDuration = 0.5f;

    public void Reset() => Show(0);

    public void SetRarity(FidgetTier tier)
    {
        Reset();
        if (Array.Find(rarities, other => other.tier == tier) is not { } rarity)
        {
            return;
        }

        starImage.Sprite = rarity.starSprite;
        fillImage.Sprite = rarity.fillSpite;
        Tweens.Value(0, Rng.Range(rarity.fillRange.Min, rarity.fillRange.Max), fillDuration, Show).For(this);
    }

    private void Show(float fill)
    {
        starImage.Element.AnchoredPosition = new Vector2(bar.Element.Width * fill, 0);
        fillImage.FillAmount = fill;
    }

    /// <summary>How the bar looks for one tier.</summary>
    public sealed record Rariry(FidgetTier tier, Sprite fillSpite, Sprite starSprite, (float Min, float Max) fillRange);
}
