namespace Tiklo.App.Backend.Replies;

/// <summary>The answer to any check: one of the <see cref="ReplyWords"/>, or another text for a no.</summary>
public sealed record Msg(string? msg)
{
    public override string ToString() => msg ?? "";
}

public sealed record FriendInfo(string? t_parent_name, string? t_user_account, string? t_parent_id)
{
    public override string ToString() => $"{t_parent_name},{t_parent_id},{t_user_account}";
}
