/*
 * Gives the back-end's JSON replies a typed shape. UserInfoManager reads UserInfo in
 * GetUserInfoCallBack and ChildsList in ReadChildren, which turns each entry into a Childs record
 * through ToRecord. Texts and lists are nullable because a reply may lack them, so the readers
 * supply the defaults.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;

namespace Tiklo.App.Shell.Accounts;

// The back-end's replies about the account, its children and its letters, member by member.
public sealed partial class UserInfoManager
{
    /// <summary>
    /// An empty t_parent_id makes GetUserInfoCallBack ask again, and a t_contact_info_id that does
    /// not end in a digit makes it drop the reply. A non-empty t_user_password replaces the one in
    /// the session.
    /// </summary>
    public sealed record UserInfo(
        string? t_parent_id, string? t_parent_name, string? t_user_account, string? t_user_password, string? t_contact_info_id,
        int t_red_flower, string? t_parent_friends, int t_parent_head_index);

    public sealed record ChildsList(List<ChildsInfo>? childs);

    public sealed record ChildsInfo(
        string? t_tikloer_parent_id, string? t_tikloer_id, string? t_tikloer_name, int t_tikloer_age, string? t_tikloer_birthday,
        string? t_tikloer_gender, int t_use_hand_habit, string? t_tikloer_habit_id, int t_tikloer_flower, int t_total_point,
        int t_count_sbb, int t_count_xyx, int t_count_all, int t_tikloer_headindex,
        int t_tikloer_gold, int t_tikloer_slivermedal, int t_tikloer_goldmedal, int t_tikloer_diamond)
    {
        /// <summary>
        /// Only the child's id is required, since the cache, the rows and the uploads are keyed by
        /// it. A missing parent id becomes empty, which cannot equal the session's userId, and one
        /// such child makes GetChildsInfoCallBack pass over the whole reply. A missing gender
        /// counts as Boy.
        /// </summary>
        public Childs ToRecord() => new()
        {
            parentId = t_tikloer_parent_id ?? "",
            tikloerId = ReplyJson.Required(t_tikloer_id),
            tikloerbirth = t_tikloer_birthday ?? "",
            tikloerName = t_tikloer_name ?? "",
            tikloerage = t_tikloer_age,
            tikloerSex = t_tikloer_gender ?? Childs.Boy,
            tikloerUseHand = t_use_hand_habit,
            habitId = t_tikloer_habit_id ?? "",
            flowerCount = t_tikloer_flower,
            totalScore = t_total_point,
            gameCountSBB = t_count_sbb,
            gameCountXYX = t_count_xyx,
            gameCountALL = t_count_all,
            tikloerHeadIndex = t_tikloer_headindex,
            Gold = t_tikloer_gold,
            SilverMedal = t_tikloer_slivermedal,
            GoldMedal = t_tikloer_goldmedal,
            Diamond = t_tikloer_diamond,
        };
    }

    public sealed record MsgList(List<MsgInfo>? advice_info);

    public sealed record MsgInfo(
        int t_advice_id, string? t_tikloer_id, string? time, string? t_advice, string? t_status, string? t_dentist_name,
        string? t_dentist_id);
}
