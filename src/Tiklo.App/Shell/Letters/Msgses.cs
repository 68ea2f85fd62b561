/*
 * Carries one letter's data on its row, where the inbox puts it through CopyFrom and the row's
 * click handler reads it back.
 */
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.Letters;

/// <summary>The letter that a row of the inbox stands for.</summary>
public sealed class Msgses : Component
{
    /// <summary>
    /// The values of the back-end's t_status that the inbox and its rows compare with.
    /// </summary>
    public const string Unread = "0", Read = "1";

    public int adviceid;
    public string dentistName = "", dentistId = "", tikloerId = "", msg_content = "", msg_time = "", readOrNot = "";

    /// <summary>
    /// Missing texts become empty strings, so readers need no null checks; a letter without a
    /// status is then neither Unread nor Read.
    /// </summary>
    public void CopyFrom(UserInfoManager.MsgInfo letter)
    {
        (adviceid, tikloerId, readOrNot) = (letter.t_advice_id, letter.t_tikloer_id ?? "", letter.t_status ?? "");
        (msg_content, msg_time) = (letter.t_advice ?? "", letter.time ?? "");
        (dentistName, dentistId) = (letter.t_dentist_name ?? "", letter.t_dentist_id ?? "");
    }
}
