/*
 * Derives its counts from the keys' own flags, so there is no separate tally to keep in step.
 * Awake must run first to collect the keys; an empty row counts as all consumed.
 */
namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>The row of keys, which are spent from its end.</summary>
public sealed class ChestRoomKeysPanel : UIComponent
{
    public SceneObject keysContainer = null!;

    private CanvasGroup group = null!;
    private List<ChestRoomKeyItem> keys = [];
    private Tween? fade;

    public int TotalKeyCount => keys.Count;

    public int ConsumedKeyCount => keys.Count(key => key.IsConsumed);

    public int AvailableKeyCount => TotalKeyCount - ConsumedKeyCount;

    public bool IsAllKeysConsumed => AvailableKeyCount <= 0;

    public void ConsumeNextKey()
    {
        if (!IsAllKeysConsumed)
        {
            // Relies on the unspent keys standing first. With three keys and one spent, two are
            // available and keys[1] goes next.
            keys[AvailableKeyCount - 1].SetKeyConsumed();
        }
    }

    public void ResetItems() => ShowItems(TotalKeyCount);

    /// <summary>Gives the first so many keys back.</summary>
    public void ShowItems(int count)
    {
        foreach (var key in keys.Take(count))
        {
            key.ResetItem();
        }
    }

    public void FadeOutPanel(float duration)
    {
        // Stops an earlier fade from competing over the same alpha.
        fade?.Kill();
        fade = group.FadeTo(0, duration);
    }

    public void SetFullAlphaInstant()
    {
        fade?.Kill();
        group.Alpha = 1;
    }

    protected override void Awake()
    {
        group = Object.Require<CanvasGroup>();
        keys = keysContainer.GetAllInChildren<ChestRoomKeyItem>();
    }
}
