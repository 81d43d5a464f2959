using Poppet.Utilities.Routines;

namespace Poppet.Game.Screens;

/// <summary>The opening screen, which gives the remote values time to arrive.</summary>
public sealed class LoadingPanel : UIPanel
{
    public float loadingDuration = 3;
    public float extendedDuration = 3;

    /// <summary>Raised at the end of each wait, with whether it was the extra one.</summary>
    public event Action<bool>? OnLoadingFinished;

    public void ExtendLoading() => ReportAfter(extendedDuration, extended: true);

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        ReportAfter(loadingDuration, extended: false);
    }

    private void ReportAfter(float seconds, bool extended) =>
        this.WaitSeconds(seconds).OnComplete(() => OnLoadingFinished?.Invoke(extended));
}
