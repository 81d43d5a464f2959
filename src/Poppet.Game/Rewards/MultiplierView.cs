/*
 * Draws the multiplier gauge and builds the badge and button that go with it. Gauge layers the
 * painted fan, the captions and the needle's pivot; Reward ties a badge to that gauge, and Offer
 * puts the badge on an advert button, so they are called in that order. One Divisions table drives
 * the painted bands, the captions and the multiplier that the widget reports, which keeps picture
 * and payment in step.
 */
using Poppet.Game.Localization;
using SkiaSharp;
using static Poppet.Game.Rewards.MultiplierAccuracyWidget;

namespace Poppet.Game.Rewards;

/// <summary>The look of the swinging multiplier and of its reward.</summary>
public static class MultiplierView
{
    private const float Width = 520;
    private const float Height = 290;
    private const float HubHeight = 36;
    private const float BandRadius = 190;
    private const float BandWidth = 96;
    private const float Rim = 11;

    /// <summary>
    /// Must go from the smallest angle to the largest, because the widget takes the first division
    /// that reaches the arrow. At 30 degrees the 14 is too small and the 44 fits, so the arrow pays
    /// ×3.
    /// </summary>
    private static readonly Division[] Divisions =
        [new(14, 5, Palette.Leaf), new(44, 3, Palette.Gold), new(76, 2, Palette.Coral)];

    private static readonly Sprite Fan = new(Width, Height, PaintFan);

    private static readonly Sprite Needle = new(64, 176, canvas =>
    {
        canvas.Shape("M32 10 L58 150 L6 150 Z", 8, Palette.Plum);
        canvas.Box(new SKRect(0, 112, 64, 176), 32, Palette.Plum);
        canvas.Shape("M32 30 L49 144 L15 144 Z", 4, Palette.White);
        canvas.Box(new SKRect(9, 121, 55, 167), 23, Palette.White);
    });

    public static MultiplierAccuracyWidget Gauge()
    {
        // The needle's round end is centred 56 below the middle of its picture (144 against 88).
        // Raising the picture by 56 puts that centre on the pivot, so the needle turns about its
        // hub.
        var pivot = new UIObject("Arrow") { new Image(Needle).Sized(64, 176).At(0, 56) }
            .Pinned(Anchor.Bottom, 0, HubHeight);
        return new MultiplierAccuracyWidget { arrowPivot = pivot, divisions = Divisions }
            .Sized(Width, Height).With(new Image(Fan)).With([.. Captions()]).With(pivot);
    }

    /// <summary>A badge with what the gauge would pay now.</summary>
    public static MultiplierAccuracyRewardUpdater Reward(MultiplierAccuracyWidget gauge)
    {
        var amount = Theme.Badge("", Palette.Leaf, 88);
        return new MultiplierAccuracyRewardUpdater { multiplierAccuracyWidget = gauge, text = amount }.On(amount.Object);
    }

    /// <summary>The advert button that pays the reward, which it wears on its corner.</summary>
    public static Button Offer(MultiplierAccuracyRewardUpdater reward) =>
        Localized.AdvertButton("MultiplyCoins").With(reward.Pinned(Anchor.TopRight, -70, -6));

    private static IEnumerable<Label> Captions()
    {
        // Runs from -2 to 2 and gives five captions: one in the middle and a mirrored pair for
        // each outer division.
        for (var i = 1 - Divisions.Length; i < Divisions.Length; i++)
        {
            var division = Divisions[Math.Abs(i)];
            // Halfway between a division's own edge and that of the next one inwards: (44 + 14) /
            // 2 = 29 and (76 + 44) / 2 = 60 degrees.
            var angle = i == 0 ? 0 : Math.Sign(i) * (division.angle + Divisions[Math.Abs(i) - 1].angle) / 2;
            var place = Vector2.FromAngle(90 + angle) * BandRadius;
            yield return Theme.Text($"×{division.multiplier}", 50, TextStyles.On(division.colour))
                .Pinned(Anchor.Bottom, place.X, place.Y + HubHeight).Tilted(angle);
        }
    }

    private static void PaintFan(SKCanvas canvas)
    {
        const float RimDegrees = 3.5f;
        const float SeamDegrees = 1.6f;
        // Moves the origin to the hub, about which all the arcs are drawn and the needle turns.
        canvas.Translate(Width / 2, Height - HubHeight);
        Band(Divisions[^1].angle + RimDegrees, BandWidth + 2 * Rim, Palette.White);
        // Widest first, as every band is painted from the middle and the narrower ones must cover
        // it. The white arc under each band reaches 1.6 degrees further and leaves a seam against
        // its neighbour.
        foreach (var division in Enumerable.Reverse(Divisions))
        {
            Band(division.angle + SeamDegrees, BandWidth + Rim, Palette.White);
            Band(division.angle, BandWidth, division.colour);
        }

        void Band(float halfAngle, float width, Color colour)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width };
            paint.Color = colour.ToSkia();
            var circle = new SKRect(-BandRadius, -BandRadius, BandRadius, BandRadius);
            // Skia counts clockwise from the right, so -90 is straight up. A half angle of 14
            // starts at -104 and sweeps 28.
            canvas.DrawArc(circle, -90 - halfAngle, 2 * halfAngle, useCenter: false, paint);
        }
    }
}
