using Poppet.Game.Helpers;
using Poppet.Game.Levels;

namespace Poppet.Game.Screens;

/// <summary>Shows one gesture of the tutorial hand at a time, anywhere on the screen.</summary>
public sealed class TutorialHandler : UIComponent
{
    /// <summary>The clip that plays each animator's gesture.</summary>
    public const string GestureClip = "Anim";

    private static readonly Vector2 DefaultPlace = new(0.5f, 0.3f);

    private Animator? currentAnimator;

    public SerializedDictionary<TutorialType, Animator> TutorialAnimators { get; } = [];

    /// <summary>Holds the gestures, and is anchored to the handler's lower left corner.</summary>
    public UIObject Container { get; set; } = null!;

    public bool IsPlaying => currentAnimator is { IsAlive: true };

    public void ShowTutorialAnimation(TutorialType tutorial, float animationSpeed, float duration) =>
        ShowTutorialAnimation(tutorial, DefaultPlace, animationSpeed, duration);

    /// <summary>With a duration of 0 the hand stays until it is hidden.</summary>
    public void ShowTutorialAnimation(
        TutorialType tutorial, Vector2 viewportPosition, float animationSpeed, float showDuration)
    {
        HideTutorialAnimation();
        if (tutorial == TutorialType.None)
        {
            return;
        }

        Container.AnchoredPosition = viewportPosition * Element.Size;
        if (TutorialAnimators.TryGetValue(tutorial, out currentAnimator))
        {
            currentAnimator.Speed = animationSpeed;
            currentAnimator.Object.SetActive(true);
            currentAnimator.Play(GestureClip);
        }

        if (showDuration > 0)
        {
            Tweens.After(showDuration, HideTutorialAnimation).For(this);
        }
    }

    public void HideTutorialAnimation()
    {
        currentAnimator?.Object.SetActive(false);
        currentAnimator = null;
    }
}
