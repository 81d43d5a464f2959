/*
 * Shows one toy with its count and reports a click on it through OnClick, passing the toy that it
 * holds at that moment; SetThrowObject changes the toy, and SetCount alone updates the number.
 */
using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Trading.Inventories;

/// <summary>One slot of a row inventory.</summary>
public sealed class ThrowItemButton : UIComponent
{
    private const float DisabledAlpha = 0.5f;

    public Image thumbnailImage = null!;
    public SceneObject countParent = null!;
    public Label countText = null!;
    public SceneObject countDisabledParent = null!;
    public Label countDisabledText = null!;

    public event Action<FidgetData>? OnClick;

    /// <summary>
    /// Null until the first SetThrowObject; the row inventory compares it to tell a new toy from a
    /// new count.
    /// </summary>
    public FidgetData? FidgetData { get; private set; }

    public Button Button => field ??= Object.Require<Button>();

    public void SetThrowObject(FidgetData fidget, int count)
    {
        FidgetData = fidget;
        thumbnailImage.Sprite = fidget.Icon;
        thumbnailImage.Enabled = true;
        SetCount(count);
    }

    /// <summary>A negative count is unlimited and shows no badge; 0 switches the button off.</summary>
    public void SetCount(int count)
    {
        // Both labels get the number, but at most one parent is shown: 3 shows the normal badge, 0
        // the disabled one and -1 neither.
        countText.Text = countDisabledText.Text = $"{count}";
        countParent.SetActive(count > 0);
        countDisabledParent.SetActive(count == 0);
        SetEnabled(count != 0);
    }

    public void SetEnabled(bool enabled)
    {
        Button.Interactable = enabled;
        thumbnailImage.Alpha = enabled ? 1 : DisabledAlpha;
    }

    protected override void Awake() => Button.Clicked += () =>
    {
        // A click on a slot that has no toy yet is ignored.
        if (FidgetData is { } fidget)
        {
            OnClick?.Invoke(fidget);
        }
    };

    protected override void OnDestroy() => OnClick = null;
}
