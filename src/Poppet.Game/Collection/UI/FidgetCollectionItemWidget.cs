/*
 * Shows one toy in a grid and reports taps on it. Initialize, SetUserCoin and SetCount change the
 * stored state, then SetVisualStateInstant works out every part's visibility afresh from it, so no
 * earlier look lingers when a cell is given another toy. Initialize has to come first, because the
 * lock state is read from Data. The cell never buys anything: it raises OnButtonClicked and leaves
 * the choice to its listener.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.UI;

/// <summary>A cell that shows one toy: owned, on offer for coins or for an advert, or too dear.</summary>
public class FidgetCollectionItemWidget : UIComponent
{
    public Image background = null!;
    public Image backgroundDisabled = null!;
    public Image iconImage = null!;
    public Image iconImageDisabled = null!;
    public Image? selectedImage;
    public UIObject priceField = null!;
    public Label priceText = null!;
    public Label priceItemCount = null!;
    public UIObject insufficientField = null!;
    public Label insufficientText = null!;
    public Label insufficientItemCount = null!;
    public UIObject rewardedField = null!;
    public Label rewardedItemCount = null!;
    public UIObject? viewField;
    public UIObject? countField;
    public Label? countText;

    /// <summary>The background's picture for each tier.</summary>
    public Sprite[] tierBackgrounds = [];

    /// <summary>Negative until an amount has been given.</summary>
    private float userCoin = -1;

    public event Action<FidgetData>? OnButtonClicked;

    public Button Button => field ??= Object.Require<Button>();

    public FidgetData Data { get; private set; } = null!;

    /// <summary>
    /// A negative price means that the toy is offered for an advert, not for coins.
    /// </summary>
    public int Price { get; private set; }

    /// <summary>
    /// A copy taken from the data, so it changes only through Initialize and SetCount.
    /// </summary>
    public int CurrentCount { get; private set; }

    public bool CountEnabled => countField is not null;

    /// <summary>A cell that counts copies offers its toy again once the last copy is gone.</summary>
    public bool IsUnlocked => Data.IsUnlocked && (!CountEnabled || CurrentCount > 0);

    public void Initialize(FidgetData data, int userCoin)
    {
        Data = data;
        Price = data.Price;
        CurrentCount = data.Count;
        Object.Name = data.ID;
        iconImage.Sprite = iconImageDisabled.Sprite = data.Icon;
        // A tier without a picture of its own keeps the background that the cell already has.
        background.Sprite = tierBackgrounds.ElementAtOrDefault((int)data.Tier) ?? background.Sprite;
        priceText.Text = insufficientText.Text = $"{Price}";
        priceItemCount.Text = insufficientItemCount.Text = rewardedItemCount.Text =
            LocalizationManager.CurrentLanguage == Language.EN ? $"Get {data.OfferCount}" : $"+{data.OfferCount}";
        // Comes last because it redraws the cell from the data, price and count set above.
        SetUserCoin(userCoin);
    }

    public void SetVisualStateInstant()
    {
        var isForCoins = !IsUnlocked && Price >= 0;
        // At a price of 50, 30 coins are too few and 50 are enough. A negative amount means that
        // the coins are not known yet, and the toy then counts as affordable.
        var isTooDear = isForCoins && userCoin >= 0 && userCoin < Price;
        background.Object.SetActive(!isTooDear);
        backgroundDisabled.Object.SetActive(isTooDear);
        iconImage.Object.SetActive(IsUnlocked);
        iconImageDisabled.Object.SetActive(!IsUnlocked);
        priceField.SetActive(isForCoins && !isTooDear);
        insufficientField.SetActive(isTooDear);
        rewardedField.SetActive(!IsUnlocked && !isForCoins);
        viewField?.SetActive(IsUnlocked);
        countField?.SetActive(IsUnlocked);
        countText?.Text = $"{CurrentCount}";
    }

    public void SetUserCoin(float userCoin)
    {
        this.userCoin = userCoin;
        SetVisualStateInstant();
    }

    public void SetSelectStatus(bool isSelected) => selectedImage?.Enabled = isSelected;

    public void SetCount(int count)
    {
        CurrentCount = count;
        SetVisualStateInstant();
        // The cell whose count changes becomes the selected one if its toy is now owned, so
        // callers clear the other cells first.
        SetSelectStatus(IsUnlocked);
    }

    protected override void Awake() => Button.Clicked += OnButtonTapped;

    protected virtual void OnButtonTapped()
    {
        // Listeners run before the mark is set: the panel's handler clears the selection of all
        // cells, and would wipe a mark made earlier. The lock state is also read afterwards, so it
        // reflects whatever they changed.
        OnButtonClicked?.Invoke(Data);
        if (IsUnlocked)
        {
            SetSelectStatus(true);
        }
    }
}
