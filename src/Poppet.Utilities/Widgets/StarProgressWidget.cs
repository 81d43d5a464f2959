/*
 * Plays up to two rounds over a row of stars: the whole row lands in turn, then the earned stars
 * fill in turn. Both rounds go through PlayInTurn, which starts its tweens together with staggered
 * delays and gives the last one the continuation. A round that is switched off has a count of 0
 * and passes straight on, until OnPlayFinished is raised.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A row of result stars that appear one after another and then fill one after another.</summary>
public sealed class StarProgressWidget : UIComponent
{
    public StarItem[] starItems = [];
    public bool useStartAnimation;
    public float startAnimItemDuration = 0.2f;
    public bool useFillAnimation;
    public float fillAnimItemDuration = 0.75f;

    private int filledStarCount;

    public event Action? OnPlayFinished;

    public void Play(int filledStarCount)
    {
        // Kept within the row, because PlayFill uses it as the bound of a loop over the stars.
        this.filledStarCount = Math.Clamp(filledStarCount, 0, starItems.Length);
        if (useStartAnimation || !useFillAnimation)
        {
            // When both animations are on, the stars land empty; without the fill animation, the
            // earned ones are already full.
            SetStarsFilledInstant(useFillAnimation ? 0 : this.filledStarCount);
        }

        var count = useStartAnimation ? starItems.Length : 0;
        PlayInTurn(count, startAnimItemDuration, star => star.PlayStartAnimiation, PlayFill);
    }

    public void SetStarsFilledInstant(int filledStarCount)
    {
        foreach (var (i, star) in starItems.Index())
        {
            star.fillImage.FillAmount = i < filledStarCount ? 1 : 0;
        }
    }

    /// <summary>
    /// Hides the stars only if the start animation will bring them back.
    /// </summary>
    public void Reset() => Array.ForEach(starItems, star => star.Reset(hide: useStartAnimation));

    protected override void Awake()
    {
        // Must come before Reset, which can write to the canvas group found here.
        Array.ForEach(starItems, star => star.Initialize());
        Reset();
    }

    private void PlayFill()
    {
        var count = useFillAnimation ? filledStarCount : 0;
        PlayInTurn(count, fillAnimItemDuration, star => star.PlayFillAnimation, () => OnPlayFinished?.Invoke());
    }

    private void PlayInTurn(
        int count, float duration, Func<StarItem, Action<float, float, Action?>> animationOf, Action then)
    {
        for (var i = 0; i < count; i++)
        {
            // Each star waits for those before it: with three stars of 0.2 seconds the delays are
            // 0, 0.2 and 0.4, and the continuation runs at about 0.6.
            animationOf(starItems[i])(i * duration, duration, i == count - 1 ? then : null);
        }

        // With no star there is no tween to carry the continuation, so it is called here and the
        // chain goes on.
        if (count == 0)
        {
            then();
        }
    }

    /// <summary>One star: its object, and the gold that fills it.</summary>
    public sealed class StarItem
    {
        public UIObject parentTransform = null!;
        public Image fillImage = null!;
        public CanvasGroup canvasGroup = null!;

        private const float StartScale = 2;
        private const float StartTilt = 60;

        public void Initialize() =>
            canvasGroup = parentTransform.Get<CanvasGroup>() ?? parentTransform.Add(new CanvasGroup());

        public void Reset(bool hide)
        {
            fillImage.FillAmount = 0;
            if (hide)
            {
                canvasGroup.Alpha = 0;
            }
        }

        public void PlayStartAnimiation(float delay, float duration, Action? completeCallback)
        {
            // Takes the starting pose at once, as the star would otherwise stay visible in its old
            // pose during the delay.
            Land(0);
            Tweens.Value(0, 1, duration, Land).Delayed(delay).For(parentTransform).Then(completeCallback);
        }

        public void PlayFillAnimation(float delay, float duration, Action? completeCallback)
        {
            fillImage.FillAmount = 0;
            fillImage.FillTo(1, duration).Delayed(delay).Then(completeCallback);
        }

        private void Land(float progress)
        {
            // At 0 the star is invisible, twice its size and tilted by 60 degrees; at 0.5 it has
            // half alpha, scale 1.5 and a tilt of 30.
            canvasGroup.Alpha = progress;
            parentTransform.LocalScale = new Vector3(float.Lerp(StartScale, 1, progress));
            parentTransform.LocalEulerAngles = new Vector3(0, 0, StartTilt * (1 - progress));
        }
    }
}
