using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.Panels;

// The children's profiles, and the family's names and avatars.
public sealed partial class UIManager
{
    /// <summary>The name of the child's row that was pressed last.</summary>
    public static string btnName = "";

    public readonly Picture[] AvatarChoose = Avatars.Children;

    /// <summary>The row that the next profile, avatar or shop action applies to.</summary>
    public Childs? child;
    public string currentKidId = "";

    /// <summary>The avatar chosen for the child who is being added, and its picture on the form.</summary>
    public int childHeadIndex;
    public Image addChildAvatar = null!;

    public ProfileView profile = null!;
    public ParentView parent = null!;
    public Confirmation DeleteConfirm = null!, DeleteParentConfirm = null!;

    /// <summary>Lies under the parent's avatar picker.</summary>
    public SceneObject mask = null!;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    public void sendChild(Childs row) => child = row;

    public void SetValueToProfile(Childs row)
    {
        currentKidId = row.tikloerId;
        profile.Name.Value = row.tikloerName;
        profile.Age.ShowNumber(row.tikloerage);
        profile.TotalScore.ShowNumber(row.totalScore);
        profile.DrZorv.ShowNumber(Prefs.GetInt(PreferenceKeys.DrZorvTest));
        profile.Avatar.ShowAvatar(AvatarChoose, row.tikloerHeadIndex);
        profile.Level = Prefs.GetString(PreferenceKeys.Level(currentKidId));
    }

    public void SetDefaultLevel(string level) => Prefs.SetString(PreferenceKeys.Level(currentKidId), level);

    public void resetDrZorv() => Prefs.SetInt(PreferenceKeys.DrZorvTest, 0);

    public void ChangeAvatar(int index)
    {
        var id = child!.tikloerId;
        Save("updateChildHeadIndex", [("t_tikloer_id", id), ("t_tikloer_headindex", index)]);
        Prefs.SetInt(PreferenceKeys.ChildHeadIndex(id), index);
        profile.Avatar.ShowAvatar(AvatarChoose, index);
        Session.ShowChildren();
    }

    /// <summary>Opens the parent's avatar picker over the parental centre.</summary>
    public void OpenHeadPhoto()
    {
        (lastnum, currentnum) = (ManagerPanel.ParentalCentre, ManagerPanel.ParentAvatars);
        rects[lastnum]!.Get<Group>()!.Interactable = false;
        mask.Show();
        Show(currentnum);
    }

    /// <summary>Closes that picker with the avatar chosen in it.</summary>
    public void OnheadphotobackListener(int index)
    {
        mask.Hide();
        var below = rects[lastnum]!.Get<Group>()!;
        (below.Tint, below.Interactable) = (Colour.White, true);
        WindowBack();
        if (index == Session.headIndex)
            return;

        Save("updateParentHeadIndex", [("t_user_account", Session.userAccount), ("t_parent_head_index", index)]);
        Prefs.SetInt(PreferenceKeys.ParentHeadIndex(Session.userAccount), Session.headIndex = index);
        parent.Avatar.ShowAvatar(Avatars.Parents, index);
    }

    public void UpdateUserName()
    {
        Session.UserName = parent.textfield.Value;
        Save("updateUserName", [("t_user_account", Session.userAccount), ("t_parent_name", parent.textfield.Value)]);
    }

    public void turnToChildPhotoSelect() => Show(ManagerPanel.NewChildAvatars);

    public void closeChildPhoto() => Hide(ManagerPanel.NewChildAvatars);

    public void onChildSwitchPhoto(int index)
    {
        closeChildPhoto();
        addChildAvatar.ShowAvatar(AvatarChoose, childHeadIndex = index);
    }

    public void addChildClick() => onChildSwitchPhoto(0);

    /// <summary>Posts a change that the screen shows already, and owns up if it does not arrive.</summary>
    public void Save(string key, RequestBody change) =>
        BackServer.GetInstance().PostToServer_Update(key, change, notice.TellIfFailed);
}
