using Tiklo.App.Brush.StartUp;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.GameEntries;

/// <summary>Game entries that ask only for Bluetooth, not for the location service, and refuse without a word.</summary>
public sealed class Youxitiaozhuan1 : Component
{
    public void EnterWumiduo() => Enter(BrushingGame.Castle);

    public void EnterDafeiji() => Enter(BrushingGame.Plane);

    static void Enter(BrushingGame game)
    {
        if (!Game.mBlueToothOpened && UserInfoManager.GetInstance().GamePlayed != 1)
            return;

        game.RememberAsLast();
        game.Enter();
    }
}
