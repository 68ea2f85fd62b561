/*
 * Each handler works on the Childs record of its own object and reaches the panels, cache and
 * back-end through the shared managers. Deletions take two steps: delscene and delParentScene arm
 * a confirmation with del or delParent as its action. Renaming or deleting a child changes the
 * cache and then has the session show the children again. The two account methods do not touch
 * Child, so ConfirmButton can inherit them on an object without a record.
 */
using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Children;

/// <summary>What the controls of a child's row in the parental centre do.</summary>
public partial class OnClick : Component
{
    const int PressesToDeleteAccount = 3;

    /// <summary>
    /// Kept per object, so presses on different rows do not add up.
    /// </summary>
    int delParentBtnClik;

    Childs Child => Object.Get<Childs>()!;

    static UIManager Manager => UIManager.GetInstance();
    static UserInfoManager Session => UserInfoManager.GetInstance();

    public void SendMyName() => UIManager.btnName = Object.Name;

    public void OpenProfile()
    {
        Manager.Show(ManagerPanel.Profile);
        Manager.SetValueToProfile(Child);
        Manager.sendChild(Child);
    }

    public void OpenShop()
    {
        ShopItem.GetInstance().Open(Child);
        Manager.sendChild(Child);
    }

    public void OnMyNameEndEdit(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            // The record still holds the last good name, which replaces the blank one in the
            // field.
            Child.nameInput!.Value = Child.tikloerName;
            Manager.notice.ShowError("Name format is wrong!");
            return;
        }

        Manager.Save("updateChildName", [("t_tikloer_id", Child.tikloerId), ("t_tikloer_name", name)]);
        // Follows the save without waiting for a reply, and precedes ShowChildren so that the
        // cache has the new name by then.
        ChildCache.Rename(Session.userAccount, Child.tikloerId, name);
        Session.ShowChildren();
    }

    /// <summary>Asks whether to delete the child.</summary>
    public void delscene()
    {
        ChangeScene.GetInstance().DeleteTikloer();
        Manager.DeleteConfirm.Arm(Child.tikloerName, Object.Get<ChangePhoto>()!.Avatars.Picture, del);
    }

    public void del()
    {
        BackServer.GetInstance().PostToServer_Delete("deleteChild",
            RequestBody.ForChild(Child.tikloerId), Manager.notice.TellIfFailed);
        // The child leaves the cache at once, and SetIds clears its stored data too; the reply is
        // used only to report a failure.
        ChildCache.SetIds(Session.userAccount, ChildCache.Ids(Session.userAccount).Except([Child.tikloerId]));
        Log.Debug($"删除了主界面的孩子{Child.tikloerName}");
        Session.ShowChildren();
    }

    /// <summary>Asks whether to delete the account, but not for a stray press or two.</summary>
    public void delParentScene()
    {
        // Presses one and two stop here; the third asks, and so does each one after it.
        if (++delParentBtnClik < PressesToDeleteAccount)
            return;

        ChangeScene.GetInstance().Show(RouterPanel.Backdrop, RouterPanel.DeleteAccount);
        Manager.DeleteParentConfirm.Arm(Session.userAccount, Manager.parent.Avatar.Picture, delParent);
    }

    public void delParent()
    {
        // Held in a local because another account may be in use when the reply comes. The log-out
        // below then happens only if the deleted account is still the current one.
        var account = Session.userAccount;
        BackServer.GetInstance().PostToServer_Delete("deleteParent", RequestBody.ForAccount(account), result =>
        {
            Manager.notice.TellIfFailed(result);
            if (!result.Accepted)
                return;

            RememberedAccount.Forget(account);
            if (Session.userAccount == account)
                Manager.LoginOut();
        });
    }
}
