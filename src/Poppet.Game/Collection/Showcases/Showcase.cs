using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Utilities.Helpers;
using Poppet.Utilities.Input;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Showcases;

/// <summary>
/// A small stage on which the player plays with one toy. While it is open, touches come from its camera.
/// </summary>
public abstract class Showcase : Component
{
    public Stage stage = null!;
    public SceneObject fidgetPivot = null!;

    /// <summary>The box that every toy of this stage fits in.</summary>
    public Bounds toyBounds;

    /// <summary>The hand that shows the gesture.</summary>
    public UIObject tutorialWidget = null!;

    private Camera cachedCamera = null!;
    private Quaternion fidgetPivotOrigRotation;

    /// <summary>The stage asks to be closed.</summary>
    public event Action? OnAutoFinish;

    public bool IsShown { get; private set; }

    public Camera ShowcaseCamera => stage.Camera;

    public Fidget? Toy { get; private set; }

    public virtual void OpenShowcase(FidgetData fidgetData)
    {
        IsShown = true;
        Object.SetActive(true);
        cachedCamera = InputHandler.GameCamera;
        InputHandler.SetGameCamera(ShowcaseCamera);

        fidgetPivot.LocalRotation = fidgetPivotOrigRotation;
        Toy = fidgetData.CreateFidget();
        Toy.Object.SetParentAndResetTransform(fidgetPivot);
        Toy.Scaled(fidgetData.ShowcaseScale);
    }

    public virtual void CloseShowcase()
    {
        IsShown = false;
        Object.SetActive(false);
        HideHint();
        Toy?.Inactive().Object.Destroy();
        Toy = null;

        // A level that was built meanwhile has set its own camera, and the remembered one is gone.
        if (InputHandler.GameCamera == ShowcaseCamera)
        {
            InputHandler.SetGameCamera(cachedCamera);
        }
    }

    public void SendAutoFinish() => OnAutoFinish?.Invoke();

    protected override void Awake()
    {
        HideHint();
        fidgetPivotOrigRotation = fidgetPivot.LocalRotation;
    }

    protected void ShowHint() => ShowHintAt(fidgetPivot.Position);

    protected void ShowHintAt(Vector3 point)
    {
        tutorialWidget.AnchoredPosition = ShowcaseCamera.WorldToViewport(point).XY * Screen.Size;
        tutorialWidget.SetActive(true);
    }

    protected void HideHint() => tutorialWidget.SetActive(false);

    /// <summary>Asks for an interstitial, and after it to be closed.</summary>
    protected void FinishAfterAdvert(string origin, string gameScreen)
    {
        if (MarketingSDK.Ads is { } ads)
        {
            ads.ShowInterstitial(SendAutoFinish, origin, gameScreen);
        }
        else
        {
            SendAutoFinish();
        }
    }
}
