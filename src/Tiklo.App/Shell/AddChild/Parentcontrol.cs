/*
 * SetPropreity gathers the name, choices, birthday and avatar into the Childs record of a new row,
 * adds that row to the session's list and switches the panels to the parental centre. If the
 * session is logged in, it also passes the record to InsertToServer, whose reply handler takes the
 * row away again and, on success, stores the brush head date and hands the reply to the record.
 * The avatar has to be chosen before that, because SetPropreity only reads the index.
 */
using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.AddChild;

/// <summary>Turns the filled-in add-child form into a row of the parental centre and a child on the back-end.</summary>
public sealed class Parentcontrol : Component
{
    const int FirstFlowers = 20;

    public required InputField nameInput;
    public required Addchildinfo choices;
    public required CalendarColl birthday;
    public int Avatarindex;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    public void GetIndexofAvatar(int index) => Avatarindex = index;

    public void SetPropreity()
    {
        // The number comes from the rows already listed, so it is taken before AddChild: with two
        // children there, the new row is Child3.
        var row = Session.TikloerPrefebs.Create().Named($"Child{Session.ContentChildList.Rows().Count + 1}");
        var child = row.Get<Childs>()!;
        (child.parentId, child.tikloerName, child.tikloerSex) = (Session.userId, nameInput.Value, choices.Sex);
        // Birthday and age both come from the lists, not from typed text. The invariant culture
        // keeps the slashes, which a date format otherwise replaces with the culture's own
        // separator.
        child.tikloerbirth = birthday.Birthday.ToString(TypedBirthday.Format, CultureInfo.InvariantCulture);
        child.tikloerage = birthday.Age;
        (child.tikloerUseHand, child.tikloerHeadIndex, child.flowerCount) = (choices.UseHand, Avatarindex, FirstFlowers);
        Log.Debug($"child birthday{child.tikloerbirth}");
        Session.ContentChildList.AddChild(row);
        child.SetUI(Childs.LogOnly);

        if (Session.IsLoggedIn)
            InsertToServer(child);
        ChangeScene.GetInstance().Hide(RouterPanel.AddChild1, RouterPanel.AddChild2, RouterPanel.Backdrop)
            .Show(RouterPanel.ParentalCentre);
    }

    static void InsertToServer(Childs child)
    {
        Log.Debug($"parentcontrol de userid: {child.tikloerSex}");
        RequestBody body =
        [
            ("t_tikloer_name", child.tikloerName), ("t_tikloer_type", 0), ("t_tikloer_parent_id", child.parentId),
            ("t_tikloer_gender", child.tikloerSex), ("t_tikloer_birthday", child.tikloerbirth),
            ("t_tikloer_flower", FirstFlowers), ("t_total_point", 0), ("t_count_sbb", 0), ("t_count_xyx", 0), ("t_count_all", 0),
            ("t_use_hand_habit", child.tikloerUseHand), ("t_tikloer_headindex", child.tikloerHeadIndex),
            ("t_tikloer_gold", 0), ("t_tikloer_silvermedal", 0), ("t_tikloer_goldmedal", 0), ("t_tikloer_diamond", 0),
        ];

        // The reply names no row, so it must come straight to the one that asked.
        BackServer.GetInstance().PostToServer_Insert("t_tikloer_info", body, result =>
        {
            // The row only held the child's place: the lists draw the child anew from the cache.
            child.RemoveRow();
            UIManager.GetInstance().notice.TellIfFailed(result);
            // A refused insert ends here, with the row already gone and no brush head date stored.
            if (!result.Accepted)
                return;

            var today = Host.Now.ToString("yyyy.M.d", CultureInfo.InvariantCulture);
            // The key is made from the name, not the id, which is why ChildCache.Rename has to
            // carry this date over to a new name.
            Prefs.SetString(PreferenceKeys.BrushHead(child.tikloerName), today);
            Log.Debug($"brush head start time : {today}");
            child.GetInsertInfo(result.Text);
        });
    }
}
