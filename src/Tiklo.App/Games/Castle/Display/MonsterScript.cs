/*
 * Shows one randomly picked look and starts the arrival animation when the object starts; a death
 * spawns a burst where the monster stands.
 */
using Tiklo.App.Brush;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>A monster that lives for one zone. It picks its own look.</summary>
public sealed class MonsterScript : Component
{
    public required List<Visibility> monsterTypeList;
    public required Template deathBurst;

    /// <summary>
    /// Null until the start has picked a look.
    /// </summary>
    public Visibility? monsterType { get; private set; }

    public void dieMonster()
    {
        // Comes first because the burst takes its place from this monster's transform.
        ExplodeAndCoin();
        Remove();
    }

    public void giveNewPosition(float x, float y, float z) => Transform.Position = new(x, y, z);

    protected override void OnStart() => giveMonsterType();

    void giveMonsterType()
    {
        (monsterType = monsterTypeList[Host.Random.Next(monsterTypeList.Count)]).MakeVisible();
        Object.GetBelow<MonsterAnimator>()!.Arriving();
    }

    void ExplodeAndCoin() => deathBurst.Spawn(Transform.Position);
}
