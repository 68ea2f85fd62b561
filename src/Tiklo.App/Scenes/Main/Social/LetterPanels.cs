/*
 * Builds the screens on which a parent reads a dentist's letters, answers them and sends feedback,
 * and registers each with the scene under the router's panel keys. Add is the way in: it makes the
 * feedback form first, then the list, the open letter and the reply form. It then gives one Inbox
 * the widgets of those last three, so that a single component can fill and read them. LetterRow is
 * handed over as a template, so no rows exist when the list is built.
 */
using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Letters;
using Tiklo.App.Shell.Panels;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.Social.ListParts;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>The dentists' letters, the open letter, the reply to it, and the feedback form.</summary>
static class LetterPanels
{
    /// <summary>
    /// It is also taken off the dentist's name: 1240 - 150 - Theme.Gap is left, so portrait, gap
    /// and name together fill ListWidth.
    /// </summary>
    const float PortraitSize = 150;

    public static void Add(MainParts main)
    {
        var router = main.Router;
        AddFeedback(main);

        var list = ScrollList("Letter list", ListWidth, FullListHeight);
        var empty = Nothing("avatars/dentist", "When your dentist writes to you, the letter will be here.");
        // The list and the notice share one well, and EmptyListNotice gets the list's content
        // along with the notice because one depends on the other.
        main.Add(
            FirstLeaf("MessageList",
                    Heading("Letters from your dentist", ListWidth), Well(list, empty), CloseButton(router.closeMessage))
                .With(new EmptyListNotice(list.Content, empty)),
            RouterPanel.MessageList);

        var dentist = Readout("Letter dentist", Theme.Heading, ListWidth - PortraitSize - Theme.Gap).Aligned(Alignment.Left);
        var words = Readout("Letter text", Theme.Body with { Size = 38 }, ListWidth - 100).Aligned(Alignment.TopLeft);
        // The text's height follows its words, so a letter taller than the 460 units of paper has
        // something to scroll.
        words.FitHeight = true;
        var paper = ScrollList("Paper", ListWidth, 460, words);
        // One leaf goes in under two keys, so the router and the manager reach the same letter.
        main.Add(
            Leaf("Letter",
                Row(Art("avatars/dentist", PortraitSize), dentist),
                Box(Theme.Tile, ListWidth, 500).Holding(paper),
                PrimaryButton("Reply", router.openReply, icon: "edit"),
                CloseButton(router.closeLetter)),
            RouterPanel.Letter, ManagerPanel.Letter);

        var replyForm = WritingForm("Reply to your dentist", "Your reply", router.closeReply, out var reply);
        // The reply is sent before the form closes. The session is not given the draft here; it is
        // reached through the Inbox below.
        reply.SendButton.Does(main.Session.replyDentist).Does(router.closeReply);
        main.Add(Leaf("ReplyForm", replyForm), RouterPanel.Reply);

        var inbox = main.Canvas.Add(new Inbox
        {
            rows = list.Content,
            MsgPrefebs = new("Msg", LetterRow),
            badge = main.UnreadBadge,
            letterScroll = paper,
            letterText = words,
            letterDentist = dentist,
            reply = reply,
        });
        // The assignment is passed on as a callback, so building the panels does not itself change
        // the session.
        main.HandOver(() => main.Session.inbox = inbox);
    }

    static void AddFeedback(MainParts main)
    {
        var form = WritingForm("Feedback", "What do you like, and what could be better?", main.Router.CloseFind3, out var draft);
        var panel = main.Add(MainUi.Dialog("FeedbackForm", form), RouterPanel.Feedback);
        // The component sits on the panel and holds the same draft the form shows. Its Sendmessage
        // is attached ahead of the router's own step.
        draft.SendButton.Does(panel.Add(new SendtoServicer { inputfield = draft }).Sendmessage).Does(main.Router.sendFeedback);

        // The router has two ways to the one form.
        main.Enter(panel, RouterPanel.FeedbackForm);
        // The router's Backdrop entry must be there before this runs, as a missing one is not
        // handled.
        main.Enter(main.Router.rects[RouterPanel.Backdrop]!, RouterPanel.FeedbackBackdrop);
    }

    /// <summary>
    /// Returns loose children, so the caller picks the container: a leaf for the reply, a dialog
    /// for feedback. The send button in the draft has no action yet, and each caller has to attach
    /// one.
    /// </summary>
    static SceneObject[] WritingForm(string title, string hint, Action close, out Draft draft)
    {
        var field = Field(hint, ListWidth, 560);
        field.With(new WhenShown(() => World.Current.Controls.Focus(field)));
        draft = new(field, PrimaryButton("Send", icon: "send"));
        return [Heading(title, ListWidth), field, draft.SendButton, CloseButton(close)];
    }

    static SceneObject LetterRow()
    {
        Text recipient = Headline(TTABLE.Show("To: your family")), sender = Detail("");
        var (date, read) = (Readout("Date", Theme.Caption, 320).Aligned(Alignment.Right), Button("Read", width: 220));
        var mark = MainUi.UnreadMark("New");
        var entry = Entry(Disc("letter", Theme.DeepSky).Holding(mark), recipient, sender, date, read);
        var row = new onClickMsg
        {
            background = entry.Object.Get<Shape>()!,
            msg_text = recipient,
            date_text = date,
            sender_text = sender,
            clickbutton = read,
            newMark = mark,
        };
        // The handler is the row's own method, so it can only be attached once the row exists,
        // though the row already holds the button.
        read.Does(row.SendMyName);
        return entry.With(new Msgses(), row);
    }
}
