using Tiklo.App.Games;
using Tiklo.App.Games.Session;

namespace Tiklo.App.Shell.LocalProfiles;

/// <summary>Shows what the local profile windows have stored, and for whom a game was last started.</summary>
public sealed class ProfileSummary : Component
{
    const string Nobody = "–";

    public required DataCenterScript dataCenter;
    public required Text parent, children, player;

    protected override void OnCreated() => player.Value = Nobody;

    protected override void OnEnabled() => EventController.OnStartGame += ShowPlayer;

    protected override void OnDisabled() => EventController.OnStartGame -= ShowPlayer;

    protected override void OnUpdate()
    {
        parent.Value = dataCenter.theUser?.username ?? Nobody;
        children.ShowNumber(dataCenter.theTikloerDatas.Count);
    }

    void ShowPlayer(TikloerData child) => player.Value = child.tikloerName;
}
