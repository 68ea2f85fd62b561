using Tiklo.App.Brush;

namespace Tiklo.App.Games.Castle.Display;

/// <summary>The monster's face beside its life bar.</summary>
public sealed class LifeBarMonsterScript : Component
{
    /// <summary>One face for each look.</summary>
    public required List<Visibility> monsterTypeList;
    public required Visibility theEyes;

    Visibility? currentMonster;

    public void ChangeMonster(int index)
    {
        theEyes.MakeVisible();
        currentMonster?.MakeInvisible();
        (currentMonster = monsterTypeList[index]).MakeVisible();
    }

    protected override void OnStart() => theEyes.MakeInvisible();
}
