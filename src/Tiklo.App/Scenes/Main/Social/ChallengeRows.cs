/*
 * Turns the data for each stage of a challenge into a list row; ChallengePanels passes these
 * methods to its RowLists as templates. Each row is put together by Entry from a picture, a
 * headline, an optional detail and then any scores or buttons. The rows keep no state of their
 * own: their buttons hand the same record back to the shared Client.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Social;
using static Tiklo.App.Scenes.Look.Ui;
using static Tiklo.App.Scenes.Main.Social.ListParts;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Scenes.Main.Social;

/// <summary>A row for each stage of a challenge: invitation, answer, under way, result.</summary>
static class ChallengeRows
{
    const int Rosettes = 3;

    /// <summary>
    /// Fetched at each use and not kept in a field, so that loading this class does not already ask
    /// for the client.
    /// </summary>
    static Client Client => Client.GetIntance();

    /// <summary>
    /// Any other mode gets the trophy, so a row has a picture even for a game that is not listed
    /// here.
    /// </summary>
    public static Picture Cover(GameMode game) => game switch
    {
        GameMode.Wumiduo => "cards/castle",
        GameMode.Dafeiji => "cards/shooter",
        _ => "rewards/trophy",
    };

    public static SceneObject pkInviteRowTemplate(PkInvite invitation)
    {
        var game = ChallengeGames.Parse(invitation.PkInviterGameMode);
        var accept = PrimaryButton("Accept", () => Client.PKResponse(invitation, accept: true), 250);
        // Only Accept is blocked when the game cannot be played; the invitation can still be
        // declined.
        accept.Interactable = ChallengeGames.CanBePlayed(game);
        return Entry(Thumbnail(game),
            Headline(TTABLE.Format("{0}邀请你进行{1}游戏", invitation.pkInviterName, ChallengeGames.Title(game))), null,
            Button("Decline", () => Client.PKResponse(invitation, accept: false), 230), accept);
    }

    /// <summary>
    /// An answer needs no reply, so its row has neither detail nor buttons; picture and wording
    /// tell the two cases apart.
    /// </summary>
    public static SceneObject pkResponseRowTemplate(PkResponse answer) => answer.Accepted
        ? Entry(Disc("check", Theme.DeepMint), Headline(TTABLE.Format("{0}接受了你的pk邀请", answer.ChildName)), null)
        : Entry(Disc("close", Theme.Slate), Headline(TTABLE.Format("{0}拒绝了你的邀请", answer.ChildName)), null);

    public static SceneObject UnderWay(Challenge challenge)
    {
        var headline = Headline(TTABLE.Format("{0} against {1}", challenge.ChildName, string.Join(", ", challenge.RivalNames)));
        // The first match wins, so the order matters. A sent challenge still holds its score, and
        // without the first case it would offer to send it again. The pattern { } matches any
        // score but null, so a game that earned 0 points can be sent too. An accepted challenge
        // without a score has yet to be played.
        return challenge switch
        {
            { IsSent: true } => Step(TTABLE.Format("{0} points sent. Waiting for the others…", challenge.lastScore)),
            { lastScore: { } score } => Step(TTABLE.Format("Points earned: {0}", score),
                PrimaryButton("Send score", () => Client.CommitMyScore(challenge), 400, "send")),
            { IsAccepted: true } => Step(ChallengeGames.Title(challenge.Game),
                PrimaryButton("Play now", () => Client.Play(challenge), 400, "play")),
            _ => Step(TTABLE.Show("Waiting for an answer…")),
        };

        // Adds what the stages share, the game's picture and the headline; with no button passed,
        // the row only informs.
        SceneObject Step(string state, params SceneObject[] next) =>
            Entry(Thumbnail(challenge.Game), headline, Detail(state), next);
    }

    public static SceneObject pkResultRowTemplate(Rank player)
    {
        var score = Readout("Score", Theme.Heading, 220).Aligned(Alignment.Right);
        score.ShowNumber(player.Score);
        // Places 1 to 3 get their own rosette, such as rewards/rank-2, and place 4 onwards a
        // flower. The test has no lower limit, so places must count from 1.
        var prize = Art(player.Place <= Rosettes ? $"rewards/rank-{player.Place}" : "rewards/flower", PictureSize);
        return Entry(prize, Headline(player.Name), null, score, Art("rewards/star", 72));
    }

    static Image Thumbnail(GameMode game) => Art(Cover(game), 168, PictureSize);
}
