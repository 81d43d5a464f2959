namespace Poppet.Engine.UI;

/// <summary>Fades, disables or lets touches through its object and all below it. Nested groups combine.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshControls();
            }
        }
    } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>How opaque the groups at and above an object leave it.</summary>
    public static float AlphaOf(SceneObject? target) =>
        target is null ? 1 : (target.Get<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(target.Parent);

    /// <summary>Makes the group opaque, usable and touchable, or none of these.</summary>
    public void SetShown(bool shown) => (Alpha, Interactable, BlocksPointer) = (shown ? 1 : 0, shown, shown);

    internal static bool Allow(SceneObject? target) =>
        target is null || (target.Get<CanvasGroup>() is not { Interactable: false } && Allow(target.Parent));

    private void RefreshControls()
    {
        if (IsRunning)
        {
            Object.GetAllInChildren<Selectable>().ForEach(static control => control.RefreshState());
        }
    }
}
