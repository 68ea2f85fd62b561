namespace Tiklo.App.Games.Waves;

/// <summary>The enemies of a staged wave, and the phase that it has reached.</summary>
public sealed class NewWaveController : Component
{
    public List<SceneObject>? enemyList;
    public int phaseIndex;

    protected override void OnStart()
    {
        if (enemyList is null)
            Log.Debug("EnemyList is empty. it must be set");
        else
            phaseIndex = 0;
    }
}
