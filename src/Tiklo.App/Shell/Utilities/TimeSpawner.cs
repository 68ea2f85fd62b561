namespace Tiklo.App.Shell.Utilities;

/// <summary>Makes a copy of a template under its object at a steady beat, at most one a frame.</summary>
public sealed class TimeSpawner : Component
{
    public required float spawnTime;
    public required Template spawnObject;

    float accumlatedTime;

    protected override void OnUpdate()
    {
        accumlatedTime += Time.Delta;
        if (accumlatedTime < spawnTime)
            return;
        spawnObject.Spawn(Object);
        accumlatedTime -= spawnTime;
    }
}
