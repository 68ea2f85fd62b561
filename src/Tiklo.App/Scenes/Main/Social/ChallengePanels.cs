/*
 * Builds the four panels of a challenge: the form for a new one, the invitation, the board and the
 * result. For each list the constructor makes the container first, wraps it in a RowList with a
 * row template from ChallengeRows, and then builds the panel round it. The properties give panels
 * and lists to whoever places and fills them. Closing the board or the result goes through the
 * shared Client, while the form sends and hides itself.
 */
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

        // Room for two rows and three small gaps; further invitations scroll.
        var invitations = ScrollList("Invitations", ListWidth, 2 * (RowHeight + Theme.SmallGap) + Theme.SmallGap);
        Invitations = new(invitations.Content, ChallengeRows.pkInviteRowTemplate);
        InvitationPanel = FirstLeaf("ChallengeInvitation",
            Art("rewards/trophy", 320), Heading("You are challenged!"), Well(invitations));

        // Each RowList gets a column of its own, so that refilling one leaves the other's rows
        // alone. Both columns lie in one scroll list, with the answers on top.
        SceneObject answers = Column().Spaced(Theme.SmallGap), underWay = Column().Spaced(Theme.SmallGap);
        // Handed to UnderWay and not to Answers, so the message depends on the challenges alone.
        // It sits in the same well as the list it speaks for.
        var none = Nothing("brand/mascot-sleep", "No challenge is under way.");
        Answers = new(answers, ChallengeRows.pkResponseRowTemplate);
        UnderWay = new(underWay, ChallengeRows.UnderWay, none);
        Board = FirstLeaf("ChallengeBoard",
            Heading("Challenges"),
            Well(ScrollList("Challenge list", ListWidth, FullListHeight, answers, underWay), none),
            CloseButton(client.CloseChallenges));

        var ranking = ScrollList("Ranking", ListWidth, 470);
        Ranking = new(ranking.Content, ChallengeRows.pkResultRowTemplate);
        ResultPanel = FirstLeaf("ChallengeResult",
            Row(Art("brand/mascot-cheer", 200), Heading("Challenge result", 620), Art("rewards/trophy", 180)),
            Well(ranking),
            PrimaryButton("OK", client.CloseResult));
    }

    /// <summary>
    /// The component and not its SceneObject, unlike the other three panels, so that callers can
    /// reach its fields; the panel itself is Form.Object.
    /// </summary>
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
        // The name starts empty and the dropdown with a single blank entry; both are filled later
        // through these two fields.
        var form = new ChallengeForm
        {
            friendName = Readout("Challenged friend", Theme.Body with { Colour = Theme.Slate }, Theme.FormWidth),
            challenger = Dropdown("Challenger", 480, [""]),
        };
        // Add attaches the form to the finished panel and returns the form. The close button was
        // made before that, so it looks up form.Object only when pressed.
        return Leaf("NewChallenge",
            Heading("New challenge"),
            form.friendName,
            Row(Label("Who plays?", Theme.Strong, 320).Aligned(Alignment.Right), form.challenger),
            Label("Pick a game to send the invitation", Theme.Body),
            Row(GameCard(GameMode.Wumiduo), GameCard(GameMode.Dafeiji)),
            CloseButton(() => form.Object.Hide())).Add(form);

        // Pressing a game sends the invitation at once, without a further step, so the child who
        // plays has to be chosen first.
        Button GameCard(GameMode game) => TileButton(game.ToString(), Theme.Tile, 560, 450,
                Art(ChallengeRows.Cover(game), 524, 337).At(0, 38),
                Readout("Game", Theme.Strong, 520, ChallengeGames.Title(game)).At(0, -176))
            .Does(() => form.Send(game));
    }
}
