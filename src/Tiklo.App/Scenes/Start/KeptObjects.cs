using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Games.Reporting;
using Tiklo.App.Shell.Accounts;
using Tiklo.App.Shell.Social;

namespace Tiklo.App.Scenes.Start;

/// <summary>The objects that every scene relies on. They are made once and outlive scene changes.</summary>
static class KeptObjects
{
    public static SceneObject[] Build() =>
    [
        new BackServer().On("BackServer"),
        new SceneInfoSync().On("SceneInfoSync"),
        new ShopItem().On("ShopItem"),
        new SessionQueue().On("SessionQueue"),
        new UserInfoManager().On("UserInfoManager"),
        new Client().On("Client"),
        new TextExtractor { textFile = "languages.csv" }.On("Translation"),
    ];
}
