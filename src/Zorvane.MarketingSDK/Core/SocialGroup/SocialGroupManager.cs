/*
 * Stands between the game and one social group platform, which does the work. The constructor
 * creates the platform from the settings, Initialize starts it, and from then on requests are
 * forwarded through Ready, which is null until the platform reports that it is initialized.
 * Callbacks are handed to the platform untouched, and focus and destroy events reach it whether it
 * is ready or not.
 */
namespace Zorvane.MarketingSDK.Core.SocialGroup;

/// <summary>Player groups and their messages. A request made before the platform is ready is never answered.</summary>
public sealed class SocialGroupManager : ManagerBase
{
    public const string DummyPlatformTypeName = "Zorvane.MarketingSDK.Dummy.SocialGroup.DummySocialGroupPlatform";

    private readonly SocialGroupPlatformBase platform;

    public SocialGroupManager(Component monoHandler, Settings settings) : base(monoHandler, settings)
    {
        InitializeTime = ManagerInitializeTime.InternetConnected;
        // The type name is read once, here. A platform set or settings file must be applied before
        // this manager is built, because later changes do not replace the platform.
        platform = CreatePlatform<SocialGroupPlatformBase>(settings.SocialGroupPlatformTypeName, DummyPlatformTypeName);
        SDKLog.Info("Social Group Manager created.");
    }

    public bool IsInitialized => platform.IsInitialized;

    /// <summary>
    /// Read straight from the platform, with no check that it is ready.
    /// </summary>
    public string GroupId => platform.GroupId;

    /// <summary>
    /// Evaluated anew on each call. While it is null, the ?. of the methods below skips the call,
    /// so onComplete is dropped and nothing is queued for later.
    /// </summary>
    private SocialGroupPlatformBase? Ready => IsInitialized ? platform : null;

    /// <summary>
    /// Only the data sharing choice goes on to the platform; the session arguments are not used.
    /// </summary>
    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        SDKLog.Info("Initializing Social Group Manager.");
        platform.Initialize(dataSharable);
    }

    public void CreateGroup(Action<bool, GroupUser?>? onComplete) => Ready?.CreateGroup(onComplete);

    public void DeleteGroup(Action<bool, Group?>? onComplete) => Ready?.DeleteGroup(onComplete);

    public void GetGroupUser(Action<bool, GroupUser?>? onComplete) => Ready?.GetGroupUser(onComplete);

    public void GetGroupUsers(Action<bool, GroupUser[]?>? onComplete) => Ready?.GetGroupUsers(onComplete);

    public void GetGroup(Action<bool, Group?>? onComplete) => Ready?.GetGroup(onComplete);

    public void SetGroupManager(string userId, Action<bool, GroupUser?>? onComplete) =>
        Ready?.SetGroupManager(userId, onComplete);

    public void JoinGroupUser(string groupId, Action<bool, GroupUser?>? onComplete) =>
        Ready?.JoinGroupUser(groupId, onComplete);

    public void LeaveGroupUser(Action<bool, GroupUser?>? onComplete) => Ready?.LeaveGroupUser(onComplete);

    public void DeleteGroupUser(string userId, Action<bool, GroupUser?>? onComplete) =>
        Ready?.DeleteGroupUser(userId, onComplete);

    public void UpgradeGroupUser(string userId, int role, Action<bool, GroupUser?>? onComplete) =>
        Ready?.UpgradeGroupUser(userId, role, onComplete);

    public void DowngradeGroupUser(string userId, int role, Action<bool, GroupUser?>? onComplete) =>
        Ready?.DowngradeGroupUser(userId, role, onComplete);

    public void GetGroupMessages(Action<bool, GroupMessage[]?>? onComplete) => Ready?.GetGroupMessages(onComplete);

    /// <summary>
    /// A subscription made too early is not remembered, so check IsInitialized first and subscribe
    /// again if it was false.
    /// </summary>
    public void SubscribeGroupMessages(Action<GroupMessage> onMessage) => Ready?.SubscribeGroupMessages(onMessage);

    public void UnsubscribeGroupMessages() => Ready?.UnsubscribeGroupMessages();

    /// <summary>
    /// SendTextGroupMessage("hi", done) thus sends "hi" with the type "default" and the content
    /// "group_chat".
    /// </summary>
    public void SendTextGroupMessage(string message, Action<bool, GroupMessage?>? onComplete) =>
        SendCustomGroupMessage(message, "default", "group_chat", onComplete);

    public void SendCustomGroupMessage(
        string message, string messageType, string messageContent, Action<bool, GroupMessage?>? onComplete) =>
        Ready?.SendGroupMessage(message, messageType, messageContent, onComplete);

    /// <summary>
    /// Bypasses Ready, as OnDestroy does, so a platform must cope with both calls before it is
    /// initialized.
    /// </summary>
    public override void OnApplicationFocus(bool hasFocus) => platform.OnApplicationFocus(hasFocus);

    public override void OnDestroy() => platform.OnDestroy();

    /// <summary>
    /// A change that comes before the platform is ready is not passed on or kept here.
    /// </summary>
    protected override void OnDataSharableChanged(bool dataSharable) => Ready?.DataSharableChanged(dataSharable);
}
