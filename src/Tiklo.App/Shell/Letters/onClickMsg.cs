/*
 * Shows one letter as a row of the inbox and opens it on a click. The letter sits in a Msgses on
 * the same object and must be filled before OnStart, which sets the texts, the tint and the new
 * mark from it once. A click hides the mark and hands the letter to the session's inbox.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Letters;

/// <summary>A row of the inbox: says whom its letter is about, and opens it.</summary>
public sealed class onClickMsg : Component
{
    /// <summary>
    /// An opacity of 50 out of 255, about 0.2.
    /// </summary>
    public static readonly Colour ReadTint = Colour.Hex("#A7BBC9").Faded(50 / 255f);

    public required Shape background;
    public required Text msg_text, date_text, sender_text;
    public required Button clickbutton;

    /// <summary>Shown until the letter has been opened.</summary>
    public required SceneObject newMark;

    static UserInfoManager Session => UserInfoManager.GetInstance();

    Msgses Letter => Object.Get<Msgses>()!;

    public void SendMyName() => UIManager.btnName = Object.Name;

    public void clickEvent()
    {
        newMark.Hide();
        Session.inbox!.Open(Letter);
    }

    protected override void OnStart()
    {
        clickbutton.Clicked += clickEvent;
        // Mark and tint are tested separately, so a letter whose status is neither "0" nor "1"
        // gets no mark and keeps the normal background.
        newMark.SetActive(Letter.readOrNot == Msgses.Unread);
        if (Letter.readOrNot == Msgses.Read)
            background.Style = background.Style with { Colour = ReadTint, Shadow = 0 };

        // If several listed children share the id, the last one gives the name. If none matches,
        // the label keeps the text it was built with.
        if (Session.ListedChildren.LastOrDefault(child => child.tikloerId == Letter.tikloerId) is { } recipient)
            msg_text.Value = $"{TTABLE.Show("To:")} {recipient.tikloerName}";
        date_text.Value = Letter.msg_time;
        sender_text.Value = Letter.dentistName;
    }
}
