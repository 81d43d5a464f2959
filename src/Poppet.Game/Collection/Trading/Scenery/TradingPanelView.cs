/*
 * Builds the trading table's overlay as one panel with its fields filled in. Build creates the
 * panel first, then assigns each widget to its field inside the same call that adds it as a child,
 * so the fields and the children are the same objects. The private methods make or place single
 * widgets, and nothing is kept between calls.
 */
using Poppet.Game.Localization;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The look of the trading table's overlay.</summary>
public static class TradingPanelView
{
    public static FidgetTradingRemasteredUI Build()
    {
        var panel = new FidgetTradingRemasteredUI { hidesInstruction = true };
        return panel.With(
            panel.dealQualityBar = DealBar().Pinned(Anchor.Left, 62, 150),
            panel.scamOffer = ScamButton().Pinned(Anchor.Right, -130, 130),
            panel.singleRowInventory = InventoryViews.Rows(1),
            panel.doubleRowInventory = InventoryViews.Rows(2),
            panel.collectionInventory = InventoryViews.Collection(),
            panel.emojiFeedbackWidget = Moods(WidgetKit.EmojiFeedback()),
            panel.emojiFeedbackWidgetRemake = Moods(RemadeEmojis()),
            panel.tutorialInfoText = Theme.Text("", 88, TextStyles.Prompt).Sized(760, 140).At(0, 110),
            panel.tutorialTapWidget = TutorialHands.Tap(),
            panel.infoTextTransform = Title().At(0, 200));
    }

    private static UIObject Title() => new UIObject("Title")
    {
        Theme.Picture(Pictures.Handshake, 260).At(0, 100),
        Localized.Ribbon("LetsTrade", Palette.Berry, 860).At(0, -110),
    }.Sized(900, 460);

    private static DealQualityBar DealBar()
    {
        const float Height = 470;
        const float Width = 46;
        var bar = new DealQualityBar().Sized(Width, Height);
        return bar.With(
            new Image(new Sprite(Width, Height, PaintGauge)).Stretched(),
            Theme.Picture(Pictures.HeartEyes, 84).Pinned(Anchor.Top, 0, 44),
            Theme.Picture(Pictures.Crying, 84).Pinned(Anchor.Bottom, 0, -44),
            bar.pinImage = new Image(Skins.Pill(Palette.White)).Sized(88, 46).With(new DropShadow()));

        static void PaintGauge(SkiaSharp.SKCanvas canvas)
        {
            const float Rim = 7;
            // With a width of 46, a height of 470 and a rim of 7, inner is 32 and half is 228.
            var (inner, half) = (Width - 2 * Rim, Height / 2 - Rim);
            canvas.Box(SkiaSharp.SKRect.Create(Width, Height), Width / 2, Palette.Plum);
            // This upper strip runs from 7 to 267, while the lower one starts at 235. The lower
            // strip is painted over the overlap, so its rounded top corners show this strip behind
            // them and not the plum.
            canvas.Box(SkiaSharp.SKRect.Create(Rim, Rim, inner, half + inner), inner / 2, Palette.Leaf, Palette.Lemon);
            canvas.Box(SkiaSharp.SKRect.Create(Rim, Height / 2, inner, half), inner / 2, Palette.Lemon, Palette.Cherry);
        }
    }

    private static ScamOffer ScamButton()
    {
        // The parts are set here first because the With call below reads them back from the offer
        // to assemble the button.
        var offer = new ScamOffer
        {
            scamDealButton = Theme.Pressable(new Button()).Named("Scam").Sized(170, 200),
            scamFidgetIcon = Theme.Picture(null, 124),
            scamTextNormal = Caption(Palette.Orchid),
            scamTextGrayscale = Caption(Palette.Slate),
        };
        return offer.With(offer.scamDealButton.With(
            new Image(Skins.Keycap(Palette.Orchid)),
            offer.scamFidgetIcon.At(0, 30),
            offer.scamTextNormal,
            offer.scamTextGrayscale,
            Theme.Picture(Symbols.Advert, 76).Pinned(Anchor.TopLeft, 10, -6),
            new Shine()));

        // Both captions get the same size and place, so they overlap exactly and the wording does
        // not shift between the coloured and the grey one.
        static SceneObject Caption(Color colour) =>
            Localized.Text("Scam", 46, TextStyles.On(colour)).Sized(150, 64).At(0, -52).Object;
    }

    private static EmojiFeedbackWidget RemadeEmojis()
    {
        // Only the pictures differ from the other feedback widget, which keeps those that the kit
        // gave it.
        var widget = WidgetKit.EmojiFeedback();
        widget.positiveEmojis = [Pictures.HeartEyes, Pictures.StarStruck, Pictures.Grinning];
        widget.negativeEmojis = [Pictures.Angry, Pictures.Huffing, Pictures.ThumbsDown];
        return widget;
    }

    /// <summary>Beside the opponent's head, opposite what they say.</summary>
    private static EmojiFeedbackWidget Moods(EmojiFeedbackWidget widget) => widget.Pinned(Anchor.Top, -300, -610);
}
