/*
 * Open fills the form for one friend, and Send acts on what was picked there. Send finds the child
 * by the dropdown's index in offered, so the list and the options must be set together and in the
 * same order. It makes the child and the game the current selection before SponsorPKResponse,
 * which is given only the friend's account.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Social;

/// <summary>Asks which child challenges a friend's family, and to which game.</summary>
public sealed class ChallengeForm : Component
{
    public required Text friendName;
    public required Dropdown challenger;

    List<Childs> offered = [];
    string friendAccount = "";

    public void Open(Friend friend)
    {
        offered = UserInfoManager.GetInstance().ListedChildren;
        if (offered.Count == 0)
        {
            UIManager.GetInstance().notice.ShowError("Add a Tikloer first, to play for your family.");
            return;
        }

        (friendAccount, friendName.Value) = (friend.Account, $"{friend.Name} · {friend.Account}");
        challenger.Options = [.. offered.Select(child => child.tikloerName)];
        // FindIndex gives -1 when the selected child is not in the list, and Max turns that into
        // the first entry.
        challenger.Value = Math.Max(0, offered.FindIndex(child => child.tikloerId == SceneInfoSync.Instance.TikloerId));
        Object.Show();
    }

    public void Send(GameMode game)
    {
        Object.Hide();
        Client.SyncChildInfo(offered[challenger.Value]);
        SceneInfoSync.Instance.gameMode = game;
        Client.GetIntance().SponsorPKResponse(friendAccount);
    }
}
