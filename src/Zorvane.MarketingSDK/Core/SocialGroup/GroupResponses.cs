/*
 * Gives each kind of group request a record whose single property holds the answer's payload: one
 * member, one group, one message or an array. The property names are the keys of the JSON, so
 * renaming one leaves its payload null after parsing.
 */
namespace Zorvane.MarketingSDK.Core.SocialGroup;

/// <summary>The envelopes in which the service wraps its answers, each with the one key of its request.</summary>
public static class GroupResponses
{
    public sealed record CreateGroupResponse(GroupUser groupCreate);

    public sealed record DeleteGroupResponse(Group groupDelete);

    public sealed record DeleteGroupUserResponse(GroupUser groupUserDelete);

    public sealed record DowngradeGroupUserResponse(GroupUser groupUserDowngrade);

    public sealed record JoinGroupUserResponse(GroupUser groupUserJoin);

    public sealed record LeaveGroupUserResponse(GroupUser groupUserLeave);

    public sealed record SetGroupManagerResponse(GroupUser groupSetManager);

    public sealed record UpgradeGroupUserResponse(GroupUser groupUserUpgrade);

    public sealed record GetGroupUserResponse(GroupUser getGroupUser);

    public sealed record GetGroupResponse(Group getGroup);

    public sealed record GetGroupUsersResponse(GroupUser[] getGroupUsers);

    public sealed record GetGroupMessagesResponse(GroupMessage[] getGroupMessages);

    /// <summary>
    /// Differs from the received message below by one letter of its key, groupMessageSend against
    /// groupMessageSent, so the two cannot stand in for each other.
    /// </summary>
    public sealed record GroupMessageSendResponse(GroupMessage groupMessageSend)
    {
        /// <summary>
        /// Interpolation prints a missing message as empty text, where calling ToString on it would
        /// throw.
        /// </summary>
        public override string ToString() => $"{groupMessageSend}";
    }

    public sealed record GroupMessageReceiveResponse(GroupMessage groupMessageSent)
    {
        public override string ToString() => $"{groupMessageSent}";
    }
}
