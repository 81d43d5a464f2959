namespace Zorvane.MarketingSDK.Core.DataCollection;

/// <summary>The system's app-tracking permission. Unless overridden, it is a system that has no such thing.</summary>
public abstract class ATTPlatformBase(Component monoHandler, Settings settings) : PlatformBase(monoHandler, settings)
{
    public virtual void Initialize() { }

    public virtual ATTStatus GetATTStatus() => ATTStatus.NotAvailable;

    public virtual void ShowATTDialogOrGetStatus(Action<ATTStatus>? onComplete) => onComplete?.Invoke(GetATTStatus());
}
