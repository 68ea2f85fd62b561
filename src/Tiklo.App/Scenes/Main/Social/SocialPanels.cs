/*
 * Builds the popups and lists for friends, challenges and dentists' requests, and joins them in
 * one SocialView. The view sits on the "Social" page that holds most of these panels, while
 * ChallengePanels makes the challenge parts and FriendsPanel the friend list. Button presses go to
 * the shared Client or to the session.
 */
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Social;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>The panels of the social channel. A message can come at any time, so they lie over the rest of the scene.</summary>
static class SocialPanels
{
    const float TextWidth = 1040;

    public static void Add(MainParts main)
    {
        var client = Client.GetIntance();
        var challenges = new ChallengePanels();
        // The friend list opens the challenge form through the delegate passed here, so challenges
        // has to be made first.
        var view = new SocialView
        {
            friendList = FriendsPanel.Add(main, challenges.Form.Open),
            search = main.Manager.search,
            requestPanel = AnnouncementPopup("Request", Answers(client.RefuseAdd, client.AccectAdd)),
            infoPanel = AnnouncementPopup("Information", PrimaryButton("OK", client.CloseInfo)),
            invitationPanel = challenges.InvitationPanel,
            invitationList = challenges.Invitations,
            challengePanel = challenges.Board,
            answerList = challenges.Answers,
            challengeList = challenges.UnderWay,
            resultPanel = challenges.ResultPanel,
            resultList = challenges.Ranking,
        };
        // The manager and the view share this one information popup, so a text set by either shows
        // in the same place.
        main.Manager.infoPanel = view.infoPanel.Panel;

        // This popup is registered with the router on its own and is not part of the Social page.
        main.Add(PendingDentist(main), RouterPanel.PendingRequest);
        main.Add(Page("Social",
            challenges.Form, view.challengePanel, view.resultPanel, view.invitationPanel,
            view.requestPanel.Panel, view.infoPanel.Panel).With(view));
    }

    /// <summary>A dentist's request that was waiting when the parent logged in.</summary>
    static SceneObject PendingDentist(MainParts main)
    {
        // The name has no text yet; the session gets the readout in the callback below and can
        // then fill it.
        var name = Readout("Dentist", Theme.Heading, TextWidth);
        main.HandOver(() => main.Session.dentist_name = name);
        return Popup("PendingRequest",
            Art(Announcement.Dentist, 260),
            name,
            Label("This dentist would like to follow your family's brushing.", Theme.Body, TextWidth, 110),
            Answers(main.Session.declinePending, main.Session.acceptPending));
    }

    static Stack Answers(Action decline, Action accept) => Row(Button("Decline", decline), PrimaryButton("Accept", accept));

    /// <summary>
    /// Keeps the picture and the text next to the popup, so both can be changed for each
    /// announcement. The name also labels the text: "Request" gives "Request text".
    /// </summary>
    static AnnouncementPanel AnnouncementPopup(string name, SceneObject buttons)
    {
        var speaker = Art(Announcement.Wave, 260);
        var words = Readout($"{name} text", Theme.Body with { Size = 40 }, TextWidth);
        return new(Popup(name, speaker, words, buttons), speaker, words);
    }
}
