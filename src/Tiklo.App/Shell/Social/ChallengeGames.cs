/*
 * Links GameMode to its two names in challenges: Parse reads the enum member's name, which is what
 * SocialCommands.Invite writes, while Title looks up a separate key and translates it for display.
 */
using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Reporting;

namespace Tiklo.App.Shell.Social;

/// <summary>The games as challenges name them.</summary>
public static class ChallengeGames
{
    static readonly Dictionary<GameMode, string> pkInviterGameModeIns = new()
    {
        [GameMode.Shuabaibai] = "刷白白",
        [GameMode.Xiaoyaxian] = "小牙仙",
        [GameMode.Xunshoushi] = "驯兽师",
        [GameMode.Xiaolieren] = "小猎人",
        [GameMode.Yinyuejia] = "音乐家",
        [GameMode.Dafeiji] = SessionReport.PlaneGame,
        [GameMode.Wumiduo] = SessionReport.CastleGame,
    };

    /// <summary>
    /// The match is case-sensitive. An unknown name throws nothing but gives the enum's default,
    /// the value 0.
    /// </summary>
    public static GameMode Parse(string name) => Array.Find(Enum.GetValues<GameMode>(), game => game.ToString() == name);

    public static bool CanBePlayed(GameMode game) => game is GameMode.Dafeiji or GameMode.Wumiduo;

    public static string Title(GameMode game) => TTABLE.Show(pkInviterGameModeIns.GetValueOrDefault(game, ""));
}
