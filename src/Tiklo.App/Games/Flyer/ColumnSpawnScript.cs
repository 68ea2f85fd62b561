namespace Tiklo.App.Games.Flyer;

/// <summary>Keeps a few columns and, at a steady beat, puts the oldest where its own object is, at a random height.</summary>
public sealed class ColumnSpawnScript : Component
{
    public required Template column;
    public int columnPoolSize = 5;
    public float spawnRate = 3;
    public float columnMin = -1, columnMax = 3.5f;

    SceneObject[] columns = [];
    int currentColumn;
    Routine? spawning;

    public void StopSpawn() => spawning?.Stop();

    protected override void OnStart()
    {
        columns = [.. Enumerable.Range(0, columnPoolSize).Select(_ => column.Spawn(World.Scenes.Root))];
        spawning = StartRoutine(Spawn());
    }

    IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            columns[currentColumn].Transform.Position = Transform.Position with { Y = Host.Random.Between(columnMin, columnMax) };
            currentColumn = (currentColumn + 1) % columns.Length;
            yield return Wait.Seconds(spawnRate);
        }
    }
}
