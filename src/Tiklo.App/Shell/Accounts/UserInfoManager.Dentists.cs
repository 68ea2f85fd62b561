using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Letters;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Accounts;

// The dentists: their letters, and a request to follow the family that was waiting at the login.
public sealed partial class UserInfoManager
{
    public ChangeScene? cs;
    public Text? dentist_name;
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

    public void GetFriendsPendingBack(string? reply)
    {
        if (reply is null or ReplyWords.NothingPending || !IsLoggedIn)
            return;

        if (reply.Split(' ') is [_, var dentist, _, ..])
        {
            dentist_name?.Value = dentist;
            cs?.PopPendings();
        }
        else
            Log.Debug("no pendings yet now");
    }

    public void acceptPending() =>
        Server.PostTo_SelectInfo("selectYes", RequestBody.ForAccount(userAccount), UIManager.GetInstance().notice.TellIfFailed);

    public void GetResponseForAdd(string reply) => cs?.ClosePending();

    public void declinePending()
    {
        Server.PostTo_SelectInfo("selectNo", RequestBody.ForAccount(userAccount));
        cs?.ClosePending();
    }
}
