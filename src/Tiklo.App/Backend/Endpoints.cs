/*
 * Maps the keys that callers pass to BackServer to paths on the back-end, with one table for each
 * kind of request. BackServer looks a key up in the table of the kind being sent, and refuses the
 * request without sending it when the key is missing there. It then appends the path to a base
 * address that already ends in a slash, so paths start without one. The tables compare keys by
 * exact spelling and case, and callers repeat the keys as literals, so a key must be changed in
 * both places at once.
 */
namespace Tiklo.App.Backend;

/// <summary>Each kind of request's keys and their paths, spelled exactly as the back-end expects them.</summary>
public static class Endpoints
{
    /// <summary>
    /// Childs posts "t_tooth_info" once for each tooth surface of a new child. As with updates,
    /// checks and deletes, BackServer refuses an insert if any item in its body lacks a value.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> insertAddress = new Dictionary<string, string>
    {
        ["t_parent_info"] = "login/register.do",
        ["t_feedback_info"] = "feedback/createNewFeedback.do",
        ["t_contact_info"] = "contact/insertContactInfo.do",
        ["t_tikloer_info"] = "tikloer/insertTikloerInfoformolary.do",
        ["t_habit_info"] = "habit/insertHabitInfo.do",
        ["t_tooth_info"] = "tooth/insertToothInfo.do",
        ["t_device_info"] = "device/insertDeviceIndo.do",
        ["t_brush_tooth_event"] = "tooth/insertBrushEvent.do",
        ["t_brush_tooth_data"] = "tooth/insertBrushData.do",
        ["t_point_info"] = "point/insertPointInfo.do",
        ["toothbrush"] = "",
        ["toothpaste"] = "",
        ["musicstick"] = "",
        ["songs"] = "",
    };

    /// <summary>
    /// Callers must use the keys as they stand, "udpateCountALL" included. For example,
    /// "updatePassword" goes to the server's /App/ address followed by login/findbackPassword.do.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> updateAddress = new Dictionary<string, string>
    {
        ["updatePassword"] = "login/findbackPassword.do",
        ["updateDefineTikloerTime"] = "tooth/updateDefineBrushTime.do",
        ["updateUserName"] = "login/updateParentName.do",
        ["updateTotalPoint"] = "tikloer/updateTotalPoint.do",
        ["updateParentFlowers"] = "login/updateParentRedFlower.do",
        ["updateChildFlowers"] = "tikloer/updateTikloerRedFlower.do",
        ["updateCountSBB"] = "tikloer/updateCountSbb.do",
        ["updateCountXYX"] = "tikloer/updateCountXyx.do",
        ["udpateCountALL"] = "tikloer/updateCountAll.do",
        ["updateChildName"] = "tikloer/updateTikloerName.do",
        ["updateParentFriends"] = "login/updateParentFriends.do",
        ["updateParentHeadIndex"] = "login/updateParentsHeadIndex.do",
        ["updateChildHeadIndex"] = "tikloer/updateTikloerHeadindex.do",
        ["updateChildGolds"] = "tikloer/updateTikloerMedal.do",
        ["updateShopGold"] = "tikloer/updategold.do",
    };

    /// <summary>
    /// Some keys here, such as "updateMessage", "replyMessage" and "selectYes", read like actions
    /// but must be sent as selects, because the other tables lack them. A select may leave with
    /// incomplete items, and only its field count is logged. BackServer also tests three of these
    /// keys by name: "selectMessage" and "updateMessage" go to the /Tiklo/ base instead of /App/,
    /// and the reply to "selectMyAccount" is kept out of the log. Renaming one here alone would
    /// lose that treatment. "selectChildsDefineTime" and "retargetMessage" share a path, and only
    /// the key tells their replies apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> selectAddress = new Dictionary<string, string>
    {
        ["selectMyAccount"] = "login/selectAccountInfo.do",
        ["selectShopInfo"] = "tikloer/MolaryShoplumovei.do",
        ["selectChildsInfo"] = "login/selectChildsInfo.do",
        ["selectFriendsInfo"] = "login/selectFriendsInfo.do",
        ["selectChildFriends"] = "login/selectGameFriendsInfo.do",
        ["selectMaxPoint"] = "login/selectMaxPoint.do",
        ["selectAccountName"] = "login/selectNameByAccount.do",
        ["selectTikloerTimeAM"] = "login/selectBrushAmTime.do",
        ["selectFirstdayToTodayByWhere"] = "login/selecttodayfromMonthfirstday.do",
        ["selectTikloerTimePM"] = "login/selectBrushPmTime.do",
        ["selectMonthPoints"] = "point/selectMonthAvgPoint.do",
        ["selectWeekPoints"] = "point/selectWeekAvgPoint.do",
        ["selectBrushTimeAM"] = "login/selectBrushAmData.do",
        ["selectBrushTimePM"] = "login/selectBrushPmData.do",
        ["selectToothStatus"] = "toothstatus/selectToothStatusByWhere.do",
        ["selectRankAll"] = "point/universalLeaderboard.do",
        ["selectRankFriend"] = "point/friendsUniversalLeaderboard.do",
        ["selectChildsShopInfo"] = "",
        ["selectChildsDefineTime"] = "tooth/requestToothInfoById.do",
        ["selectPendings"] = "login/checkPendingRequest.do",
        ["selectYes"] = "login/PostUserAccept.do",
        ["selectNo"] = "login/PostUserAcceptSaysNo.do",
        ["selectMessage"] = "parent/requestInBox.do",
        ["updateMessage"] = "parent/markReadMsg.do",
        ["replyMessage"] = "tikloer/responseToDentist.do",
        ["retargetMessage"] = "tooth/requestToothInfoById.do",
    };

    /// <summary>
    /// "regsiteredCheck" and "findbackPassword" ask the same path, but stay separate keys because a
    /// reply is dispatched by its key, not by its address.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> checkAddress = new Dictionary<string, string>
    {
        ["regsiteredCheck"] = "login/checkPhoneNum.do",
        ["loginCheck"] = "login/login.do",
        ["findbackPassword"] = "login/checkPhoneNum.do",
    };

    /// <summary>
    /// The key alone picks what is deleted, and the body says whose; a body with a missing value is
    /// refused before it leaves.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> deleteAddress = new Dictionary<string, string>
    {
        ["deleteChild"] = "tikloer/deleteTikloerInfo.do",
        ["deleteParent"] = "login/deleteParents.do",
    };
}
