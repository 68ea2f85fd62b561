/*
 * Builds the form bodies that tests post to the service, one method for each kind of record. Only
 * names and free texts are escaped here; other values go in as given, so a caller must pass them
 * in a form that survives decoding. Records are tied together by the ids that the caller repeats,
 * such as the child's id or a session's t_data_id.
 */
namespace Tiklo.Service.Tests.Support;

/// <summary>The bodies that the app posts, already URL-encoded.</summary>
static class Forms
{
    public const string Password = "brush4me";

    /// <summary>
    /// The contact id is derived from the account, "Contact5550001" for 5550001, and Contact builds
    /// the same one, so both forms point to one record.
    /// </summary>
    public static string Parent(string account, string password = Password, string dentist = "") =>
        $"t_user_account={account}&t_user_password={password}&t_user_status=1&t_parent_head_index=0&t_red_flower=20"
        + $"&t_contact_info_id=Contact{account}&t_dentist_id={dentist}";

    /// <summary>
    /// The address is inserted unescaped, which is why the default has "%40" for the "@".
    /// </summary>
    public static string Contact(string account, string email = "a%40b.example") =>
        $"t_contact_info_id=Contact{account}&t_phone_number={account}&t_email={email}";

    public static string Login(string account, string password = Password) =>
        $"t_user_account={account}&t_user_password={password}";

    public static string Child(string parent, string name, string birthday = "2019/05/09") =>
        $"t_tikloer_name={Uri.EscapeDataString(name)}&t_tikloer_type=0&t_tikloer_parent_id={parent}&t_tikloer_gender=女"
        + $"&t_tikloer_birthday={birthday}&t_tikloer_flower=20&t_total_point=0&t_count_sbb=1&t_count_xyx=2&t_count_all=3"
        + "&t_use_hand_habit=1&t_tikloer_headindex=4&t_tikloer_gold=5&t_tikloer_silvermedal=6&t_tikloer_goldmedal=7"
        + "&t_tikloer_diamond=8";

    public static string Target(string child, string surface, int seconds) =>
        $"t_toooth_id={surface}&t_tikloer_id={child}&t_define_brush_tooth_time={seconds}";

    /// <summary>
    /// Passing the same session here and to Session gives both rows the same t_data_id.
    /// </summary>
    public static string ToothRow(string child, string surface, string time, int duration, string session) =>
        $"t_toooth_id={surface}&t_tikloer_id={child}&t_brush_tooth_time={time}"
        + $"&t_brush_tooth_duration={duration}&t_data_id={session}";

    public static string Session(string child, string time, int interval, string session, int points = 50, int duration = 120) =>
        $"t_tikloer_id={child}&t_brush_tooth_event_duration={duration}&t_point={points}"
        + $"&t_brush_tooth_event_time_interval={interval}&t_brush_tooth_event_time={time}&t_data_id={session}"
        + "&t_brush_tooth_game_name=乌米朵";

    public static string Inventory(string child, int gold, string brushes = "", string heroes = "") =>
        $"t_tikloer_id={child}&tikloer_gold={gold}&t_toothbrush={brushes}&t_gameavatar={heroes}";

    /// <summary>
    /// The "+" decodes to a space, so the dentist is the same "lee", Anna Lee, that ServiceTest's
    /// letters and tracking use by default.
    /// </summary>
    public static string Reply(Family family, string text) =>
        $"t_advice_content={Uri.EscapeDataString(text)}&t_tikloer_id={family.Child}&t_user_account={family.Account}"
        + "&t_dentist_name=Anna+Lee&t_dentist_id=lee";

    /// <summary>
    /// The sender is given by the parent's id, whereas Reply gives the account.
    /// </summary>
    public static string Feedback(Family family, string text) =>
        $"t_feedback_people_id={family.Id}&t_feedback_content={Uri.EscapeDataString(text)}";
}
