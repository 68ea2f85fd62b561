using Tiklo.App.Games.Session;

namespace Tiklo.App.Records.Charts;

/// <summary>Hides a "no scores yet" notice once there is a score history.</summary>
public sealed class yes_visible : Component
{
    public required SceneObject notice;

    protected override void OnStart()
    {
        if (ScoreHistoryFiles.Read().Count > 0)
            notice.Hide();
    }
}
