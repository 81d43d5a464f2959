namespace Zorvane.MarketingSDK.Core.DataCollection;

/// <summary>The system's app-tracking permission. Unless overridden, it is a system that has no such thing.</summary>
public abstract class ATTPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    /// <summary>Carries the player's answer, on a system that has a dialog to ask with.</summary>
    public event Action<ATTStatus>? OnATTStatus;

    public virtual void Initialize() { }

    public virtual ATTStatus GetATTStatus() => ATTStatus.NotAvailable;

    public virtual void ShowATTDialogOrGetStatus(Action<ATTStatus>? onComplete) => onComplete?.Invoke(GetATTStatus());

    protected void SendATTStatus(ATTStatus status) => OnATTStatus?.Invoke(status);
}
