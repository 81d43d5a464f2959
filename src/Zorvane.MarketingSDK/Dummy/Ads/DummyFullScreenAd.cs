namespace Zorvane.MarketingSDK.Dummy.Ads;

/// <summary>A view that covers and stops the game until the player leaves it.</summary>
public abstract class DummyFullScreenAd : UIComponent
{
    public Button closeButton = null!;

    private Action<bool>? closeCallback;

    protected override void Awake()
    {
        closeButton.Clicked += () => Close(isClaimed: false);
        Object.SetActive(false);
    }

    protected void Open(Action<bool> onClosed)
    {
        closeCallback = onClosed;
        Object.SetActive(true);
        Clock.TimeScale = 0;
    }

    protected void Close(bool isClaimed)
    {
        Clock.TimeScale = 1;
        Object.SetActive(false);

        // Cleared before it runs, since it may well ask for the next advert.
        var onClosed = closeCallback;
        closeCallback = null;
        onClosed?.Invoke(isClaimed);
    }
}

/// <summary>The view that stands where an interstitial would.</summary>
public sealed class DummyInterstitialAd : DummyFullScreenAd
{
    public void ShowAd(Action closeCallback) => Open(_ => closeCallback());
}

/// <summary>The view that stands where a rewarded advert would: claiming earns the reward, closing does not.</summary>
public sealed class DummyRewardedAd : DummyFullScreenAd
{
    public Button claimButton = null!;

    public void ShowAd(Action<bool> closeCallback) => Open(closeCallback);

    protected override void Awake()
    {
        claimButton.Clicked += () => Close(isClaimed: true);
        base.Awake();
    }
}
