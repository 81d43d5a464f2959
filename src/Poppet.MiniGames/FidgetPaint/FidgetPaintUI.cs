/*
 * Shows the progress of a FidgetPaintMiniGame by listening to its events. GetColors has to run
 * first, since it fills the pots and sets the count that DisablePaint relies on. SetColor then
 * moves the mark from pot to pot, and DisablePaint shrinks the palette away when popping takes
 * over. The swipe hint appears as each phase becomes ready and goes at that phase's first touch.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>The painting level's panel: a palette that marks the colour to paint, and a swiping hand.</summary>
public sealed class FidgetPaintUI : BaseMiniGameUI<FidgetPaintMiniGame>
{
    private const float AppearSeconds = 0.4f;
    private const float SelectSeconds = 0.7f;
    private const float TextDelay = 0.5f;
    private const float TextSlideSeconds = 0.75f;
    private const float TextRestSeconds = 0.2f;

    /// <summary>The height of the screen that the layout is drawn for.</summary>
    private const float DesignHeight = 1920;

    /// <summary>At least as many as a picture has colours. The first child of each marks it as the current one.</summary>
    public Image[] colorAreas = [];
    public float selectedScale = 1.25f;
    public Color disableColor;
    public TutorialSwipeWidget tutorialSwipeWidget = null!;
    public Label infoText = null!;

    /// <summary>
    /// The number of pots in use, which DisablePaint needs to find the last of them.
    /// </summary>
    private int colorCount;
    /// <summary>
    /// The height the layout gives the label, read in Awake before SetText starts to move it.
    /// </summary>
    private float infoTextCenterY;

    /// <summary>Slides a text up across the screen, and then makes it the info line.</summary>
    public void SetText(string text)
    {
        // Half the screen plus half the label puts the label just past the edge: one 160 high goes
        // to (160 + 1920) / 2 = 1040, with its near edge at 960.
        var (label, offscreen) = (infoText.Element, (Element.Height + DesignHeight) / 2);
        // An earlier slide left running would go on moving the label, then hide it and bring back
        // the old text.
        Tweens.Kill(infoText);
        infoText.Text = text;
        label.AnchoredPosition = new Vector2(0, -offscreen);
        label.SetActive(true);
        // The info line changes after 0.5 + 0.75 + 0.2 + 0.75 = 2.2 seconds, once the label has
        // left at the top.
        new Sequence(infoText)
            .Wait(TextDelay)
            .Append(label.AnchoredMoveYTo(infoTextCenterY, TextSlideSeconds).Eased(Ease.OutQuint))
            .Wait(TextRestSeconds)
            .Append(label.AnchoredMoveYTo(offscreen, TextSlideSeconds).Eased(Ease.InQuint))
            .Then(() =>
            {
                label.SetActive(false);
                RequestChangeInfoText(text);
            });
    }

    protected override void Awake()
    {
        infoTextCenterY = infoText.Element.AnchoredPosition.Y;
        infoText.Object.SetActive(false);
    }

    protected override void OnPrepareMiniGame(FidgetPaintMiniGame miniGame)
    {
        foreach (var area in colorAreas)
        {
            Resize(area.Scaled(0), 1, AppearSeconds, isCurrent: false).Eased(Ease.OutElastic);
        }

        miniGame.OnInitializePanel += GetColors;
        miniGame.OnColorSelected += SetColor;
        miniGame.OnLevelModeChange += DisablePaint;
        miniGame.OnReadyToPlay += PrepareSwipeTutorial;
        miniGame.OnReadyToPop += MiniGame_OnReadyToPop;
        miniGame.OnFirstPainting += HideTutorial;
    }

    /// <summary>
    /// Takes off the handlers that OnPrepareMiniGame put on; the two lists must be kept in step, or
    /// a finished game would still call this panel.
    /// </summary>
    protected override void OnFinishGame(FidgetPaintMiniGame miniGame)
    {
        miniGame.OnInitializePanel -= GetColors;
        miniGame.OnColorSelected -= SetColor;
        miniGame.OnLevelModeChange -= DisablePaint;
        miniGame.OnReadyToPlay -= PrepareSwipeTutorial;
        miniGame.OnReadyToPop -= MiniGame_OnReadyToPop;
        miniGame.OnFirstPainting -= HideTutorial;
    }

    /// <summary>
    /// Ends any resizing under way, so that two tweens do not pull at one scale: a pot may be
    /// selected while it is still growing in. The tween is returned so that the caller can choose
    /// its easing.
    /// </summary>
    private static Tween Resize(Image area, float scale, float seconds, bool isCurrent)
    {
        Tweens.Kill(area.Object);
        area.Object.Children[0].SetActive(isCurrent);
        return area.Object.ScaleTo(scale, seconds);
    }

    private void GetColors(IReadOnlyList<Color> colors, bool interactable)
    {
        colorCount = colors.Count;
        // With four colours and six pots, pots 4 and 5 are hidden, and the default colour they
        // receive is not seen.
        foreach (var (index, area) in colorAreas.Index())
        {
            area.Object.SetActive(index < colorCount);
            area.Color = colors.ElementAtOrDefault(index);
            area.Element.BlocksPointer = !interactable;
        }
    }

    /// <summary>
    /// Relies on the index rising by one each time, as the game does it, because only the pot just
    /// before is shrunk and greyed.
    /// </summary>
    private void SetColor(int index)
    {
        Resize(colorAreas[index], selectedScale, SelectSeconds, isCurrent: true).Eased(Ease.OutElastic);
        if (index > 0)
        {
            Resize(colorAreas[index - 1], 1, SelectSeconds, isCurrent: false);
            colorAreas[index - 1].ColorTo(disableColor, SelectSeconds);
        }
    }

    private void DisablePaint()
    {
        // SetColor greys a pot when the next is selected, and the last pot has no next.
        colorAreas[colorCount - 1].Color = disableColor;
        foreach (var area in colorAreas)
        {
            Resize(area, 0, AppearSeconds, isCurrent: false).Eased(Ease.InOutBack);
        }
    }

    private void MiniGame_OnReadyToPop(Vector2 viewportPoint, float angle)
    {
        PrepareSwipeTutorial(viewportPoint, angle);
        RequestChangeInfoText(LocalizationManager.GetText("FidgetPaintInfo2", "Drag to Pop It!"));
    }

    /// <summary>
    /// May run twice before painting, as the game raises OnReadyToPlay from both Start and
    /// OnMiniGameStart.
    /// </summary>
    private void PrepareSwipeTutorial(Vector2 viewportPoint, float angle)
    {
        tutorialSwipeWidget.swipeAngle = angle;
        this.ShowHint(tutorialSwipeWidget, viewportPoint);
    }

    /// <summary>
    /// The game raises OnFirstPainting once in each phase, so this hides the hint for popping as
    /// well as the one for painting.
    /// </summary>
    private void HideTutorial() => tutorialSwipeWidget.Object.SetActive(false);
}
