/*
 * Turns the back-end's letter list into rows, opens a letter and sends the reply to it. List fills
 * the rows and notes which letters are unread; a click on a row leads to Open, which shows the
 * letter and stores its child and dentist in the session. SendReply then takes its recipient from
 * the session, so a letter has to be opened first. The badge follows the set of unread ids, and a
 * logout clears rows, badge, draft and recipient.
 */
using System.Text.Json;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Letters;

/// <summary>The dentists' letters in one main scene: their list and badge, the open letter and the reply to it.</summary>
public sealed class Inbox : Component
{
    public required SceneObject rows, badge;
    public required Template MsgPrefebs;
    public required ScrollView letterScroll;
    public required Text letterText, letterDentist;
    public required Draft reply;

    /// <summary>
    /// Ids of the listed letters that are still unread. The badge is to show just while this holds
    /// something, so each change to it is followed by an update of the badge.
    /// </summary>
    readonly HashSet<int> unopened = [];

    static UserInfoManager Session => UserInfoManager.GetInstance();

    /// <summary>Lists the letters of the back-end's reply.</summary>
    public void List(string text)
    {
        // A reply that says there are no letters, or that cannot be read, returns before anything
        // is cleared, so the rows and badge of the last good list stay.
        if (text == ReplyWords.NoLetters || Read(text) is not { } letters)
            return;

        // Rows and ids are rebuilt from nothing, so listing the same letters again does not double
        // them.
        ClearList();
        foreach (var (index, letter) in letters.Index())
        {
            // Names count from one: the letter at index 0 gets the row "Msg1".
            var row = MsgPrefebs.Create().Named($"Msg{index + 1}");
            // Filled in before the row joins the list, because the row's start code reads the
            // letter to set its texts and its mark.
            row.Get<Msgses>()!.CopyFrom(letter);
            rows.AddChild(row);
            if (letter.t_status == Msgses.Unread)
                unopened.Add(letter.t_advice_id);
        }

        badge.SetActive(unopened.Count > 0);
    }

    public void Open(Msgses letter)
    {
        UIManager.GetInstance().Show(ManagerPanel.Letter);
        (letterText.Value, letterDentist.Value, letterScroll.VerticalPosition) = (letter.msg_content, letter.dentistName, 1);

        // Words meant for one dentist must not be waiting in the reply to another.
        if ((Session.current_tikloerId, Session.current_dentist_id) != (letter.tikloerId, letter.dentistId))
            reply.Discard();
        (Session.current_tikloerId, Session.current_dentist_name, Session.current_dentist_id) =
            (letter.tikloerId, letter.dentistName, letter.dentistId);

        BackServer.GetInstance().PostTo_SelectInfo("updateMessage", [("t_advice_id", letter.adviceid)]);
        // Opening a letter again is harmless here: removing an id that is not in the set does
        // nothing, and the count stays right.
        unopened.Remove(letter.adviceid);
        badge.SetActive(unopened.Count > 0);
    }

    /// <summary>
    /// The order of the arguments matters: they are evaluated from left to right, so the text is
    /// read before Submit empties the field. Spaces travel as "@", so "see you" is sent as
    /// "see@you". The callback from Submit puts the text back if the request is not accepted and
    /// the form is still empty and undiscarded.
    /// </summary>
    public void SendReply() => BackServer.GetInstance().PostTo_SelectInfo("replyMessage",
    [
        ("t_advice_content", reply.Text.Replace(' ', '@')),
        ("t_tikloer_id", Session.current_tikloerId),
        ("t_user_account", Session.userAccount),
        ("t_dentist_name", Session.current_dentist_name),
        ("t_dentist_id", Session.current_dentist_id),
    ], reply.Submit());

    protected override void OnEnabled() => Session.LoggedOut += Forget;

    protected override void OnDisabled() => Session.LoggedOut -= Forget;

    /// <summary>
    /// Runs on logout, so that the next user meets neither the letters nor the half-written reply
    /// of the last one. Emptying the ids also makes Open treat the next letter as a new recipient.
    /// </summary>
    void Forget()
    {
        ClearList();
        badge.Hide();
        reply.Discard();
        Session.current_tikloerId = Session.current_dentist_name = Session.current_dentist_id = "";
    }

    void ClearList()
    {
        rows.DestroyChildren();
        unopened.Clear();
    }

    /// <summary>
    /// Gives null instead of throwing when the text is not the expected JSON, which List takes as a
    /// reason to change nothing.
    /// </summary>
    static List<UserInfoManager.MsgInfo>? Read(string text)
    {
        try
        {
            return ReplyJson.Required(ReplyJson.Read<UserInfoManager.MsgList>(text).advice_info);
        }
        catch (JsonException)
        {
            Log.Warning("no message！");
            return null;
        }
    }
}
