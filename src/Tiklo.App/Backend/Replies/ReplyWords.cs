namespace Tiklo.App.Backend.Replies;

/// <summary>The back-end's fixed answers. Compare them as whole texts: only the login word has a full-width "！".</summary>
public static class ReplyWords
{
    public const string AccountFree = "账号可以使用!";
    public const string AccountExists = "账号已经存在!";
    public const string LoginAccepted = "登陆成功！";
    public const string NoChildren = "查询不到使用者信息!";
    public const string NothingPending = "no";
    public const string NoLetters = "not found!";
}
