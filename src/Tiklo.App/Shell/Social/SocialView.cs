using static Tiklo.App.Shell.Social.Channel.SocialMessage;

namespace Tiklo.App.Shell.Social;

/// <summary>One main scene's social panels. It hands itself to the <see cref="Client"/> as the scene starts.</summary>
public sealed class SocialView : Component
{
    public required SearchView search;
    public required RowList<Friend> friendList;

    public required AnnouncementPanel requestPanel, infoPanel;

    public required SceneObject invitationPanel, challengePanel, resultPanel;
    public required RowList<PkInvite> invitationList;
    public required RowList<PkResponse> answerList;
    public required RowList<Challenge> challengeList;
    public required RowList<Rank> resultList;

    protected override void OnStart() => Client.GetIntance().Attach(this);
}
