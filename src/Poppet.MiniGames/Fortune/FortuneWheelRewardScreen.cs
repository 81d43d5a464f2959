/*
 * Shows a won toy from ShowPanel until the claim button is clicked. ShowPanel unlocks the toy,
 * spawns its model and lights the label of its tier; HidePanel undoes what is seen, but not the
 * unlocking. OnClaimClicked then tells the panel's owner that the wheel may go on.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;

namespace Poppet.MiniGames.Fortune;

/// <summary>The Euler angles at which each kind of toy is shown.</summary>
public sealed class FidgetTypeRotationDict : SerializedDictionary<FidgetType, Vector3>;

/// <summary>Unlocks the toy that the wheel has stopped on, and shows it with its rarity until it is claimed.</summary>
public sealed class FortuneWheelRewardScreen : UIComponent
{
    private const float ModelScale = 0.75f;
    private const float LabelSeconds = 1;

    public RarityBar rarityBar = null!;
    public SceneObject modelContainer = null!;

    /// <summary>One label for each tier.</summary>
    public SceneObject[] rarityText = [];

    public Button claimButton = null!;
    public Vector3 modelRotation = new(0, 0, -180);
    public FidgetTypeRotationDict modelRotationOverride = [];
    public SceneObject lightObject = null!;

    private SceneObject? tierLabel;
    private SceneObject? modelObject;
    private bool isVisible;

    public event Action? OnClaimClicked;

    public CanvasGroup Group => field ??= Object.Require<CanvasGroup>();

    public void SetVisibilty(bool visible)
    {
        isVisible = visible;
        Group.SetShown(visible);
        lightObject.SetActive(visible);
    }

    public void ShowPanel(FortuneWheelMiniGame game)
    {
        // Leaves without a change if a toy is already on show, so that it isn't unlocked twice, or
        // if there is no result or it is coins, which carry no toy.
        if (isVisible || game.CurrentResult?.fidgetData is not { } toy)
        {
            return;
        }

        GameManager.Instance.fidgetCollectionManager.UnlockFidgetForFree(toy, "FortuneWheel");
        var angles = modelRotationOverride.GetValueOrDefault(toy.FidgetType, modelRotation);
        modelObject = modelContainer.Spawn(
            toy.CreateFidget().OnLayer(Canvas.UILayer).Turned(Quaternion.Euler(angles)).Scaled(ModelScale)).Object;
        rarityBar.SetRarity(toy.Tier);
        // The labels must stand in the order of the tier's numeric values, since the tier is used
        // as the index.
        tierLabel = rarityText[(int)toy.Tier];
        tierLabel.SetActive(true);
        tierLabel.Scaled(0).ScaleTo(1, LabelSeconds).Eased(Ease.OutBack);
        SetVisibilty(true);
    }

    public void HidePanel()
    {
        SetVisibilty(false);
        tierLabel?.SetActive(false);
        modelObject?.Destroy();
        // Forgotten once destroyed, so that hiding again doesn't destroy it a second time.
        modelObject = null;
    }

    public void OnClaimButtonClicked()
    {
        // Hidden before the event is raised, so a listener finds the screen ready to show another
        // toy.
        HidePanel();
        OnClaimClicked?.Invoke();
    }

    protected override void Awake()
    {
        claimButton.Clicked += OnClaimButtonClicked;
        SetVisibilty(false);
    }

    protected override void OnDestroy() => claimButton.Clicked -= OnClaimButtonClicked;
}
