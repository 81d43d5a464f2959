/*
 * Hands each request for a shared value straight to one platform object, which is chosen by type
 * name in the constructor and kept for the manager's life. No value is cached here, so a read
 * gives whatever the platform returns at that moment.
 */
namespace Zorvane.MarketingSDK.Core.AppGroup;

/// <summary>The values shared with the maker's other games, such as the player's consent.</summary>
public sealed class AppGroupManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.AppGroup.DummyAppGroupPlatform";

    private readonly AppGroupPlatformBase platform;

    public AppGroupManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeDelay = -1;
        platform = GenericUtilities.CreateInstanceFromTypeName<AppGroupPlatformBase>(
            settings.AppGroupPlatformTypeName, DummyPlatformTypeName, [settings])!;
    }

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime) =>
        platform.Initialize();

    public string[] GetKeys() => platform.GetKeys();

    public bool SetValue(string key, string value) => platform.SetValue(key, value);

    public string? GetValue(string key) => platform.GetValue(key);

    public void Remove(string key) => platform.Remove(key);

    public void RemoveAll() => platform.RemoveAll();

    /// <summary>
    /// The sharing flag has no bearing on this store, and AppGroupPlatformBase has no hook to pass
    /// it to.
    /// </summary>
    protected override void OnDataSharableChanged(bool dataSharable) { }
}
