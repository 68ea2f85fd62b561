using Tiklo.App.Backend;
using Tiklo.App.Shell.Children;
using Tiklo.App.Shell.Panels;
using Tiklo.App.Shell.Social.Channel;
using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Shell.Social;

// A challenge goes: invitation, answer, each child's game, each parent's score, result.
public sealed partial class Client
{
    readonly List<PkInvite> invitations = [];
    readonly List<PkResponse> answers = [];
    readonly List<Challenge> challenges = [];
    readonly Queue<PkResult> results = new();

    static SceneInfoSync Selected => SceneInfoSync.Instance;

    /// <summary>Makes a child the selected one.</summary>
    public static void SyncChildInfo(Childs child) => onclicktwo.Select(child);

    /// <summary>Challenges a friend's family, in the name of the selected child, to the selected game.</summary>
    public void SponsorPKResponse(string friend)
    {
        if (!Send(SocialCommands.Invite(Selected.TikloerId, Selected.tikloerName, Selected.gameMode, friend)))
            return;

        // As at the relay: more friends can join until somebody has played, and anything else starts anew.
        var own = ChallengeOf(account);
        if (own is not { IsSent: false } || !own.IsFor(Selected))
            own = Begin(account, Selected.gameMode);
        own.Invite(friend, friends.Find(each => each.Account == friend)?.Name ?? friend);
        OpenChallenges();
    }

    public void PKResponse(PkInvite invitation, bool accept)
    {
        invitations.Remove(invitation);
        ShowInvitations();

        var child = ChildWithId(invitation.childId);
        var inviter = invitation.pkInviterAccount;
        if (!accept || child is null)
        {
            Send(SocialCommands.AnswerInvitation(inviter, invitation.childId, child?.tikloerName ?? "", accepted: false));
            return;
        }

        SyncChildInfo(child);
        if (!Send(SocialCommands.AnswerInvitation(inviter, Selected.TikloerId, Selected.tikloerName, accepted: true)))
            return;

        Begin(inviter, ChallengeGames.Parse(invitation.PkInviterGameMode)).Join(inviter, invitation.pkInviterName);
        OpenChallenges();
    }

    public void Play(Challenge challenge)
    {
        if (ChildWithId(challenge.ChildId) is not { } child)
        {
            // The child has been deleted since, and nobody else can play in their place.
            challenges.Remove(challenge);
            ShowChallenges();
            return;
        }

        view!.challengePanel.Hide();
        SyncChildInfo(child);
        if (challenge.Game == GameMode.Dafeiji)
            ChangeScene.GetInstance().EnterDafeiji();
        else
            ChangeScene.GetInstance().EnterWumiduo();
    }

    public void CommitMyScore(Challenge challenge)
    {
        if (challenge.lastScore is { } score && Send(SocialCommands.Score(challenge.pkInviterAccount, challenge.ChildId, score)))
            challenge.IsSent = true;
        ShowChallenges();
    }

    public void OpenChallenges()
    {
        ShowChallenges();
        Panels?.challengePanel.Show();
    }

    public void CloseChallenges()
    {
        answers.Clear();
        Panels?.challengePanel.Hide();
    }

    public void CloseResult()
    {
        results.TryDequeue(out _);
        ShowResult();
    }

    /// <summary>The relay knows a challenge by its inviter, who therefore has one at a time.</summary>
    Challenge? ChallengeOf(string inviter) => challenges.Find(challenge => challenge.pkInviterAccount == inviter);

    Challenge Begin(string inviter, GameMode game)
    {
        challenges.RemoveAll(challenge => challenge.pkInviterAccount == inviter);
        challenges.Insert(0, new(inviter, game, Selected.TikloerId, Selected.tikloerName));
        return challenges[0];
    }

    void Receive(PkInvite invitation)
    {
        // At the relay it has taken the place of all that this inviter had going with us.
        challenges.RemoveAll(older => older.pkInviterAccount == invitation.pkInviterAccount);
        invitations.RemoveAll(older => older.pkInviterAccount == invitation.pkInviterAccount);
        invitations.Add(invitation);
        Panels?.challengeList.Show(challenges);
        ShowInvitations();
    }

    void Receive(PkResponse answer)
    {
        if (ChallengeOf(account) is { } own)
        {
            if (answer.Accepted)
                own.Join(answer.Account, answer.ChildName);
            else if (own.Leave(answer.Account) == 0)
                challenges.Remove(own);
        }

        answers.Add(answer);
        OpenChallenges();
    }

    void Receive(PkResult result)
    {
        if (challenges.FindLast(challenge => challenge.IsDecidedBy(result.Accounts)) is { } decided)
            challenges.Remove(decided);

        CloseChallenges();
        results.Enqueue(result);
        ShowResult();
    }

    void NoteScore()
    {
        foreach (var challenge in challenges.Where(challenge => !challenge.IsSent && challenge.IsFor(Selected)))
            challenge.lastScore = Selected._lastScore;
    }

    void ForgetChallenges()
    {
        invitations.Clear();
        challenges.Clear();
        results.Clear();
        CloseChallenges();
    }

    void ShowInvitations()
    {
        Panels?.invitationList.Show(invitations);
        Panels?.invitationPanel.SetActive(invitations.Count > 0);
    }

    void ShowChallenges()
    {
        Panels?.answerList.Show(answers);
        Panels?.challengeList.Show(challenges);

        // Back from the game, the score is the first thing that the parent sees.
        if (challenges.Exists(challenge => challenge is { lastScore: not null, IsSent: false }))
            Panels?.challengePanel.Show();
    }

    void ShowResult()
    {
        Panels?.resultList.Show(results.FirstOrDefault()?.Ranking ?? []);
        Panels?.resultPanel.SetActive(results.Count > 0);
    }
}
