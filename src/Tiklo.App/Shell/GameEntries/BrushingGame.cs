using Tiklo.App.Backend;
using Tiklo.App.Shell.Accounts;

namespace Tiklo.App.Shell.GameEntries;

/// <summary>One of the two games that count as brushing, and the one way into it.</summary>
/// <param name="Number">How it is stored as a child's last game.</param>
public sealed record BrushingGame(GameMode Mode, string Scene, int Number)
{
    public static readonly BrushingGame Castle = new(GameMode.Wumiduo, SceneName.Castle, 1);
    public static readonly BrushingGame Plane = new(GameMode.Dafeiji, SceneName.Shooter, 2);

    static Preferences Prefs => World.Current.Prefs;

    /// <summary>Gets the selected child's equipment, level and inventory ready for a game.</summary>
    public static void Equip()
    {
        var selected = SceneInfoSync.Instance;
        var id = selected.TikloerId;
        selected.BrushItem = Prefs.GetInt(PreferenceKeys.CurrentToothbrush(id));
        selected.AvatarItem = Prefs.GetInt(PreferenceKeys.CurrentHero(id));
        var mixed = Prefs.GetString(PreferenceKeys.Level(id)).Length > 0;
        selected.defaultLevel = mixed && World.Current.Host.Random.Next(2) == 1 ? "level2" : "level1";
        if (id.Length > 0)
            ShopItem.GetInstance().Load(id, fromMain: true);
    }

    public void Enter()
    {
        Equip();
        var (selected, session) = (SceneInfoSync.Instance, UserInfoManager.GetInstance());
        (selected.gameMode, selected.childState) = (Mode, ChildState.Gaming);
        (session.gameState, session.GamePlayed) = (GameState.Gaming, 1);
        Glob.LoadThroughLoading(Scene);
    }

    public void RememberAsLast() => Prefs.SetInt(PreferenceKeys.LastGame(SceneInfoSync.Instance.TikloerId), Number);
}
