using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.UI;

/// <summary>The tab of a category, with its icon and how much of it is unlocked.</summary>
public sealed class FidgetCollectionCategoryToggle : UIComponent
{
    public UIObject toggleCheckMark = null!;
    public Image standardIconImage = null!;
    public Label standardProgressText = null!;
    public Image selectedIconImage = null!;
    public Label selectedProgressText = null!;
    public Image selectedProgressFillImage = null!;

    private int total;

    public event Action<SceneObject, bool, FidgetCategoryData>? OnToggleValueChanged;

    public Toggle Toggle => field ??= Object.Require<Toggle>();

    public FidgetCategoryData Data { get; private set; } = null!;

    /// <summary>Becomes the tab of a category, among the others of a group.</summary>
    public void Initialize(FidgetCategoryData category, ToggleGroup group)
    {
        Initialize(category.Icon, category.UnlockedFidgetCount, category.TotalFidgetCount, category);
        Toggle.Group = group;
    }

    public void Initialize(Sprite icon, int unlockedItemCount, int totalItemCount, FidgetCategoryData data)
    {
        standardIconImage.Sprite = selectedIconImage.Sprite = icon;
        UpdateProgress(unlockedItemCount, totalItemCount);
        Data = data;
    }

    /// <summary>A total of zero or less keeps the last one.</summary>
    public void UpdateProgress(int unlockedItemCount, int totalItemCount)
    {
        total = totalItemCount > 0 ? totalItemCount : total;
        standardProgressText.Text = selectedProgressText.Text = $"{unlockedItemCount}/{total}";
        selectedProgressFillImage.FillAmount = Scalar.InverseLerp(0, total, unlockedItemCount);
    }

    protected override void Awake() => Toggle.Changed += isOn =>
    {
        toggleCheckMark.SetActive(isOn);
        OnToggleValueChanged?.Invoke(Object, isOn, Data);
    };

    protected override void OnDestroy() => OnToggleValueChanged = null;
}
