using Tiklo.App.Shell.Letters;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

// The dentists' letters.
public sealed partial class UserInfoManager
{
    public Inbox? inbox;

    /// <summary>Whom a reply goes to, and about which child: those of the letter opened last.</summary>
    public string current_dentist_name = "", current_dentist_id = "", current_tikloerId = "";

    public void getMessageCallBack(string reply)
    {
        if (IsLoggedIn && inbox is { IsDestroyed: false })
            inbox.List(reply);
    }

    public void replyDentist()
    {
        inbox!.SendReply();
        UIManager.GetInstance().Hide(ManagerPanel.AccountSearch);
    }

    public sealed record MsgList(List<MsgInfo>? advice_info);

    public sealed record MsgInfo(
        int t_advice_id, string? t_tikloer_id, string? time, string? t_advice, string? t_status, string? t_dentist_name,
        string? t_dentist_id);
}
