/*
 * Lays out a centred row of knobs with bars between them and animates the step from one stage to
 * the next. Initialize comes first: it sets the index and the count, adds missing elements, and
 * resets and places the whole row. PlayStagePassAnimation then chains the knob's tick, the bar's
 * fill and the move of the active index through callbacks.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A strip of stage knobs joined by bars, with the active stage marked and the passed ones ticked.</summary>
public sealed class StageProgressWidget : UIComponent
{
    public Func<StageProgressWidgetFillBar> fillBarSample = null!;
    public Func<StageProgressWidgetKnob> knobSample = null!;
    public float knobDistance = 100;
    public float fillBarSizeOffset = 10;
    public float knobAnimationDuration = 0.3f;
    public float knobAnimationStartScale = 3;
    public float fillBarAnimationDuration = 0.5f;

    /// <summary>
    /// These lists only grow and are reused by later calls to Initialize. They can hold more than
    /// the current strip needs, so take the number in use from TotalItemCount.
    /// </summary>
    private readonly List<StageProgressWidgetFillBar> fillBars = [];
    private readonly List<StageProgressWidgetKnob> knobs = [];
    private bool isStagePassAnimationActive;

    /// <summary>Equal to <see cref="TotalItemCount"/> when every stage is passed.</summary>
    public int ActiveItemIndex { get; private set; }

    public int TotalItemCount { get; private set; }

    /// <summary>
    /// Null once the index is one past the last stage, even if the list holds a spare knob there.
    /// </summary>
    public StageProgressWidgetKnob? ActiveItemKnob => ActiveItemIndex < TotalItemCount ? knobs[ActiveItemIndex] : null;

    /// <summary>The bar from the active knob to the next one.</summary>
    public StageProgressWidgetFillBar? ActiveItemFillBar =>
        ActiveItemIndex < TotalItemCount - 1 ? fillBars[ActiveItemIndex] : null;

    public void Initialize(int itemCount, int activeItemIndex)
    {
        if (itemCount <= 0)
        {
            Log.Error("Item count must be at least 1! Canceling Stage Progress Widget initialization.");
            return;
        }

        (ActiveItemIndex, TotalItemCount) = (Math.Clamp(activeItemIndex, 0, itemCount), itemCount);
        // A pass cut short by the tween kills below cannot be relied on to clear this, and a flag
        // left set would block the next pass.
        isStagePassAnimationActive = false;
        // Must precede the loops, because Place measures the first knob.
        Grow();
        // With 5 stages and index 2, knobs 0 and 1 are ticked, knob 2 is marked, and bars 0 and 1
        // are full. Spare knobs are visited too, and Place hides them.
        foreach (var (i, knob) in knobs.Index())
        {
            Place(knob.Element, i, itemCount);
            knob.SetIcon(null);
            knob.Initialize(i == activeItemIndex, i < activeItemIndex, knobAnimationDuration, knobAnimationStartScale);
        }

        foreach (var (i, bar) in fillBars.Index())
        {
            Place(bar.Element.Wide(knobDistance + fillBarSizeOffset), i, itemCount - 1);
            bar.Initialize(i < activeItemIndex, fillBarAnimationDuration);
        }
    }

    public void Initialize(Sprite?[] itemIcons, int activeItemIndex)
    {
        // Runs before the icons are set, because it creates missing knobs and clears the icons.
        Initialize(itemIcons.Length, activeItemIndex);
        foreach (var (i, icon) in itemIcons.Index())
        {
            SetItemIcon(i, icon);
        }
    }

    public void SetItemIcon(int itemIndex, Sprite? icon) => knobs[itemIndex].SetIcon(icon);

    /// <summary>Ticks the active stage, fills the bar to the next one and makes that the active one.</summary>
    public void PlayStagePassAnimation(Action? finishCallback)
    {
        if (isStagePassAnimationActive)
        {
            Log.Error("Stage pass animation is working already. Can't start new one without finishing previous.");
            return;
        }

        isStagePassAnimationActive = true;
        if (ActiveItemKnob is not { } knob)
        {
            Finish();
        }
        else if (ActiveItemFillBar is not { } bar)
        {
            // The last stage has no bar after it, so its tick alone leads to Finish.
            knob.PlayStagePassAnimation(Finish);
        }
        else
        {
            knob.PlayStagePassAnimation(() => bar.PlayStagePassAnimation(Advance));
        }

        void Advance()
        {
            // The index moves only when the bar is full; until then ActiveItemKnob is still the
            // stage being passed.
            knobs[++ActiveItemIndex].SetAsActiveItem();
            Finish();
        }

        void Finish()
        {
            // Cleared before the callback, so that the callback can start the next pass.
            isStagePassAnimationActive = false;
            finishCallback?.Invoke();
        }
    }

    private void Grow()
    {
        while (fillBars.Count < TotalItemCount - 1)
        {
            fillBars.Add(Object.Spawn(fillBarSample()));
            // First siblings are drawn beneath the others, so the knobs cover the bars' ends.
            fillBars[^1].Object.MakeFirstSibling();
        }

        while (knobs.Count < TotalItemCount)
        {
            knobs.Add(Object.Spawn(knobSample()));
        }
    }

    private void Place(UIObject element, int index, int count)
    {
        // Centres the row on 0. With knobs 80 wide and a distance of 100, three knobs stand at
        // -180, 0 and 180, and their two bars at -90 and 90, halfway between.
        element.AnchoredPosition = new Vector2((index - (count - 1) / 2f) * (knobs[0].Element.Width + knobDistance), 0);
        element.SetActive(index < count);
    }
}
