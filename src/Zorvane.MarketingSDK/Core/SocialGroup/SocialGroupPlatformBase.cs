/*
 * Sets the contract through which the SDK talks to a service of player groups. A platform has to
 * supply the group id and Initialize; the rest is optional, because the requests default to Fail
 * and the lifecycle hooks default to doing nothing. Requests report through a callback that takes
 * a success flag and a result, so a caller needs no check for what a platform supports.
 */
namespace Zorvane.MarketingSDK.Core.SocialGroup;

/// <summary>A service of player groups. A request that the platform does not override fails at once.</summary>
public abstract class SocialGroupPlatformBase(Component monoHandler, Settings settings)
    : PlatformBase(monoHandler, settings)
{
    public abstract string GroupId { get; protected set; }

    public abstract void Initialize(bool dataSharable);

    public virtual void DataSharableChanged(bool dataSharable) { }

    public virtual void OnApplicationFocus(bool hasFocus) { }

    public virtual void OnDestroy() { }

    public virtual void CreateGroup(Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    public virtual void DeleteGroup(Action<bool, Group?>? onComplete) => Fail(onComplete);

    public virtual void GetGroupUser(Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    /// <summary>
    /// The array is null on the default path, not empty, so a caller must test the flag or the null
    /// before it loops.
    /// </summary>
    public virtual void GetGroupUsers(Action<bool, GroupUser[]?>? onComplete) => Fail(onComplete);

    public virtual void GetGroup(Action<bool, Group?>? onComplete) => Fail(onComplete);

    public virtual void SetGroupManager(string userId, Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    public virtual void JoinGroupUser(string groupId, Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    public virtual void LeaveGroupUser(Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    public virtual void DeleteGroupUser(string userId, Action<bool, GroupUser?>? onComplete) => Fail(onComplete);

    public virtual void UpgradeGroupUser(string userId, int role, Action<bool, GroupUser?>? onComplete) =>
        Fail(onComplete);

    public virtual void DowngradeGroupUser(string userId, int role, Action<bool, GroupUser?>? onComplete) =>
        Fail(onComplete);

    public virtual void GetGroupMessages(Action<bool, GroupMessage[]?>? onComplete) => Fail(onComplete);

    public virtual void SendGroupMessage(
        string message, string messageType, string messageContent, Action<bool, GroupMessage?>? onComplete) =>
        Fail(onComplete);

    /// <summary>
    /// Unlike the requests, this has no way to report failure: without an override, the listener
    /// simply hears nothing.
    /// </summary>
    public virtual void SubscribeGroupMessages(Action<GroupMessage> onMessage) { }

    public virtual void UnsubscribeGroupMessages() { }

    /// <summary>
    /// The callback runs before the request returns, so callers must be ready for an answer inside
    /// their own call. The class constraint lets null stand for a missing result of type T.
    /// </summary>
    private static void Fail<T>(Action<bool, T?>? onComplete) where T : class => onComplete?.Invoke(false, null);
}
