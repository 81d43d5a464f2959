/*
 * Reads the toggle every frame, so a change made by code slides the knob just as a touch does.
 */
namespace Poppet.Art.Theming;

/// <summary>Slides a switch's knob and colours its groove to follow its toggle.</summary>
internal sealed class SwitchView(Toggle toggle, Image groove, UIObject knob) : UIComponent
{
    private const float SlideRate = 22;

    private static readonly Sprite On = Skins.Groove(Palette.Leaf);
    private static readonly Sprite Off = Skins.Groove(Palette.Silver);

    /// <summary>
    /// An amount of 1 puts the knob at its end at once, so a switch doesn't slide as it appears.
    /// </summary>
    protected override void OnEnable() => Follow(1);

    protected override void LateUpdate() => Follow(SlideRate * Clock.UnscaledDeltaTime);

    private void Follow(float amount)
    {
        // The knob's travel from the centre: a groove of 200 and a knob of 104 give 48 either way.
        var end = (Element.Width - knob.Width) / 2 * (toggle.IsOn ? 1 : -1);
        knob.At(Scalar.Lerp(knob.AnchoredPosition.X, end, amount), 0);
        groove.Sprite = toggle.IsOn ? On : Off;
    }
}
