using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Social;

/// <summary>A challenge that one of this family's children is in, from the invitation until the result.</summary>
public sealed class Challenge(string inviter, GameMode game, string childId, string childName)
{
    /// <summary>By account: the rival child's name, or the parent's while the invitation is unanswered.</summary>
    readonly OrderedDictionary<string, (string Name, bool Accepted)> rivals = [];

    public string pkInviterAccount => inviter;
    public GameMode Game => game;
    public string ChildId => childId;
    public string ChildName => childName;

    /// <summary>The score of the last game that counts for this challenge, once there is one.</summary>
    public int? lastScore { get; set; }

    /// <summary>The score has gone to the relay, which takes only the first.</summary>
    public bool IsSent { get; set; }

    public bool IsAccepted => rivals.Values.Any(rival => rival.Accepted);

    public IEnumerable<string> RivalNames => rivals.Values.Select(rival => rival.Name);

    public void Invite(string account, string parentName) => rivals[account] = (parentName, Accepted: false);

    public void Join(string account, string rivalChild) => rivals[account] = (rivalChild, Accepted: true);

    /// <returns>How many rivals are left.</returns>
    public int Leave(string account)
    {
        rivals.Remove(account);
        return rivals.Count;
    }

    public bool IsFor(SceneInfoSync selected) => selected.TikloerId == childId && selected.gameMode == game;

    /// <summary>A result does not name its challenge, only the accounts that played.</summary>
    public bool IsDecidedBy(IReadOnlyCollection<string> players) =>
        IsSent && players.Contains(inviter) && rivals.Keys.Any(players.Contains);
}
