namespace Zorvane.MarketingSDK.Core.SocialGroup;

/// <summary>A group of players. Here and in its kin, the names are the keys of the service's answers.</summary>
public sealed record Group(string group_id, string owner, string status, long created_at)
{
    public override string ToString() =>
        $"group_id: {group_id}, owner: {owner}, status: {status}, created_at: {created_at}";
}

/// <summary>One player's membership of a group.</summary>
public sealed record GroupUser(string user_id, string group_id, int role, string status)
{
    public override string ToString() => $"user_id: {user_id}, group_id: {group_id}, role: {role}, status: {status}";
}

/// <summary>One message to a group.</summary>
public sealed record GroupMessage(string msg_id, string user_id, string group_id, string message, string message_type,
    string message_content, long created_at, long expired_at)
{
    public override string ToString() =>
        $"msg_id : {msg_id}, user_id : {user_id}, group_id : {group_id}, message : {message}, " +
        $"message_type : {message_type}, message_content : {message_content}, " +
        $"created_at : {created_at}, expired_at : {expired_at}";
}
