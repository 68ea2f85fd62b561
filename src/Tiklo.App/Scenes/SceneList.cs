/*
 * Holds the table that ties each scene name to the method that builds it and to the art folders it
 * needs. The entries store their Build methods as delegates, so making the table builds no scene.
 * Scenes that share a look also share one folder list: the three castle scenes use CastleStage's
 * and the four record scenes use RecordWidgets'.
 */
using Tiklo.App.Scenes.BrushTest;
using Tiklo.App.Scenes.Castle;
using Tiklo.App.Scenes.LocalProfiles;
using Tiklo.App.Scenes.Main;
using Tiklo.App.Scenes.Main.Accounts;
using Tiklo.App.Scenes.MiniGames;
using Tiklo.App.Scenes.Playground;
using Tiklo.App.Scenes.Records;
using Tiklo.App.Scenes.Shooter;
using Tiklo.App.Scenes.Shooter.WaveTest;
using Tiklo.App.Scenes.Start;

namespace Tiklo.App.Scenes;

/// <summary>Every scene, with the art it needs. The start-up scene is number 0 and the castle game number 1.</summary>
static class SceneList
{
    /// <summary>
    /// The position in the array is the scene's number, so Start and Castle must stay the first
    /// two, and a new scene is best added at the end. A scene whose builder begins to use pictures
    /// from another folder needs that folder named in its entry too. Main is the one entry that
    /// sets BuildsAhead.
    /// </summary>
    public static readonly SceneDefinition[] All =
    [
        new(SceneName.Start, StartScene.Build, "brand"),
        new(SceneName.Castle, CastleScene.Build, CastleStage.ArtFolders),
        new(SceneName.CastleTouch, CastleVariants.BuildTouch, CastleStage.ArtFolders),
        new(SceneName.CastleDemo, CastleVariants.BuildDemo, CastleStage.ArtFolders),
        new(SceneName.Loading, LoadingScene.Build, "brand"),
        new(SceneName.Shooter, ShooterScene.Build, "shooter", "effects", "prompts", "icons", "rewards"),
        new(SceneName.Main, MainScene.Build, "brand", "icons", "avatars", "rewards", "cards", "records", "shop", "settings")
        {
            BuildsAhead = true,
        },
        new(SceneName.LogIn, LogInScene.Build, "brand", "icons"),
        new(SceneName.LastSessionFile, LastSessionFileScene.Build, RecordWidgets.ArtFolders),
        new(SceneName.LastSession, LastSessionScene.Build, RecordWidgets.ArtFolders),
        new(SceneName.TeethOverview, TeethOverviewScene.Build, RecordWidgets.ArtFolders),
        new(SceneName.ScoreHistory, ScoreHistoryScene.Build, RecordWidgets.ArtFolders),
        new(SceneName.BrushTest, BrushTestScene.Build, "brand", "prompts", "icons"),
        new(SceneName.WaveTest, WaveTestScene.Build, "shooter", "effects", "icons"),
        new(SceneName.Flyer, FlyerScene.Build, "flyer", "effects", "rewards", "icons"),
        new(SceneName.Catch, CatchScene.Build, "catch", "effects", "rewards", "icons"),
        new(SceneName.Spaceship, SpaceshipScene.Build, "spaceship", "effects", "prompts", "icons"),
        new(SceneName.LocalProfiles, LocalProfilesScene.Build, "brand", "avatars", "icons"),
        new(SceneName.Playground, PlaygroundScene.Build, "catch", "effects", "icons"),
    ];
}
