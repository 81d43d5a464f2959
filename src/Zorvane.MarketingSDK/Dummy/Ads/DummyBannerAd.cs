namespace Zorvane.MarketingSDK.Dummy.Ads;

/// <summary>The strip that stands where a banner would.</summary>
public sealed class DummyBannerAd : UIComponent
{
    public Image backgroundImage = null!;

    /// <summary>A height of zero keeps the one that the view has.</summary>
    public void ShowAd(float height)
    {
        Object.SetActive(true);
        if (height != 0)
        {
            backgroundImage.Element.Height = height;
        }
    }

    public void HideAd() => Object.SetActive(false);

    protected override void Awake() => HideAd();
}
