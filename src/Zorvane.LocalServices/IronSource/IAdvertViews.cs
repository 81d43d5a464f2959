namespace Zorvane.LocalServices.IronSource;

/// <summary>What the mediation's stand-in puts on the screen in place of real adverts.</summary>
public interface IAdvertViews
{
    void ShowBanner();

    void HideBanner();

    /// <summary>Completes when the player has closed the view.</summary>
    Task ShowInterstitial();

    /// <summary>Completes when the player has left the view, with whether they claimed the reward.</summary>
    Task<bool> ShowRewarded();
}
