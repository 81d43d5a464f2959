namespace Poppet.Game.Screens;

/// <summary>UI that is shown and hidden through its canvas group, while its objects stay active.</summary>
public abstract class Panel : UIComponent
{
    public event Action? OnPanelShown;

    public event Action? OnPanelHidden;

    public bool IsShown { get; private set; }

    public CanvasGroup CanvasGroup => field ??= Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    /// <summary>Hides those that are shown or, when forced, all of them.</summary>
    public static void HideAll(IEnumerable<Panel> panels, bool forceHide)
    {
        foreach (var panel in panels.Where(panel => forceHide || panel.IsShown))
        {
            panel.HidePanel();
        }
    }

    public void ShowPanel()
    {
        IsShown = true;
        OnShowPanel();
        OnPanelShown?.Invoke();
    }

    public void HidePanel()
    {
        IsShown = false;
        OnHidePanel();
        OnPanelHidden?.Invoke();
    }

    protected virtual void OnShowPanel() => CanvasGroup.SetShown(true);

    protected virtual void OnHidePanel() => CanvasGroup.SetShown(false);
}
