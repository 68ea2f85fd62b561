using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Social;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.Social.ListParts;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>A challenge's panels, from making one to its result.</summary>
sealed class ChallengePanels
{
    public ChallengePanels()
    {
        var client = Client.GetIntance();
        Form = NewChallenge();

        var invitations = ScrollList("Invitations", ListWidth, 2 * (RowHeight + Theme.SmallGap) + Theme.SmallGap);
        Invitations = new(invitations.Content, (invitation, _) => ChallengeRows.Invitation(invitation));
        InvitationPanel = Popup("ChallengeInvitation", Art("rewards/trophy", 220), Heading("You are challenged!"), Well(invitations));

        SceneObject answers = Column().Spaced(Theme.SmallGap), underWay = Column().Spaced(Theme.SmallGap);
        var none = Nothing("brand/mascot-sleep", "No challenge is under way.");
        Answers = new(answers, (answer, _) => ChallengeRows.Answer(answer));
        UnderWay = new(underWay, (challenge, _) => ChallengeRows.UnderWay(challenge), none);
        Board = Popup("ChallengeBoard",
            Heading("Challenges"),
            Well(ScrollList("Challenge list", ListWidth, 560, answers, underWay, Area("Room", 0, 0), none)),
            CloseButton(client.CloseChallenges));

        var ranking = Column().Spaced(Theme.SmallGap);
        Ranking = new(ranking, ChallengeRows.Rank);
        ResultPanel = Popup("ChallengeResult",
            Row(Art("brand/mascot-cheer", 150), Heading("Challenge result"), Art("rewards/trophy", 150)),
            ranking,
            PrimaryButton("OK", client.CloseResult));
    }

    public ChallengeForm Form { get; }
    public SceneObject InvitationPanel { get; }
    public SceneObject Board { get; }
    public SceneObject ResultPanel { get; }
    public RowList<PkInvite> Invitations { get; }
    public RowList<PkResponse> Answers { get; }
    public RowList<Challenge> UnderWay { get; }
    public RowList<Rank> Ranking { get; }

    static ChallengeForm NewChallenge()
    {
        var form = new ChallengeForm
        {
            friendName = Readout("Challenged friend", Theme.Body with { Colour = Theme.Slate }, Theme.FormWidth),
            challenger = Dropdown("Challenger", 480, [""]),
        };
        return Popup("NewChallenge",
            Heading("New challenge"),
            form.friendName,
            Row(Label("Who plays?", Theme.Strong, 320).Aligned(Alignment.Right), form.challenger),
            Label("Pick a game to send the invitation", Theme.Body),
            Row(GameCard(GameMode.Wumiduo), GameCard(GameMode.Dafeiji)),
            CloseButton(() => form.Object.Hide())).Add(form);

        Button GameCard(GameMode game) => TileButton(game.ToString(), Theme.Tile, 480, 392,
                Art(ChallengeRows.Cover(game), 448, 288).At(0, 36),
                Readout("Game", Theme.Strong, 440, ChallengeGames.Title(game)).At(0, -150))
            .Does(() => form.Send(game));
    }
}
