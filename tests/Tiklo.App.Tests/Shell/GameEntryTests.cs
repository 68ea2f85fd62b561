/*
 * Drives the app from the list of children into its games and back, checking which scene opens and
 * whose items come with it. Each test builds its own TestApp, presses controls by their visible
 * names and waits for a scene before it reads anything. The values checked sit in shared objects
 * such as SceneInfoSync.Instance.
 */
using Tiklo.App.Backend;
using Tiklo.App.Brush.StartUp;

namespace Tiklo.App.Tests.Shell;

public class GameEntryTests
{
    [Fact]
    public void Each_way_in_brings_the_childs_own_things_and_play_returns_to_the_last_game()
    {
        using var app = TestApp.WithFamily([new("Mia"), new("Leo")]);
        var (mia, leo, selected) = (app.Service.ChildId("Mia"), app.Service.ChildId("Leo"), SceneInfoSync.Instance);
        app.World.Prefs.SetInt(PreferenceKeys.CurrentHero(mia), 2);
        app.World.Prefs.SetInt(PreferenceKeys.CurrentToothbrush(leo), 3);
        // Reads the shared selection only once the scene has arrived, then returns to Main so that
        // the next press starts from there.
        void Expect(string scene, string child, int hero, int brush)
        {
            app.WaitForScene(scene);
            Assert.Equal((child, hero, brush), (selected.TikloerId, selected.AvatarItem, selected.BrushItem));
            Assert.True(ShopItem.GetInstance().IsLoadedFor(child));
            app.World.Scenes.Load(SceneName.Main);
            app.WaitForScene(SceneName.Main);
        }

        // Mia has only a hero stored and Leo only a brush, so a value carried over from the
        // sibling would show up where 0 is expected.
        app.Go("Mia", "Sky Heroes");
        Expect(SceneName.Shooter, mia, hero: 2, brush: 0);
        app.Press("Play", beside: "Leo");
        Expect(SceneName.Castle, leo, hero: 0, brush: 3);
        app.Press("Play", beside: "Mia");
        Expect(SceneName.Shooter, mia, hero: 2, brush: 0);
        app.Go("Leo", "More games", "Spaceship");
        Expect(SceneName.Spaceship, leo, hero: 0, brush: 3);
    }

    [Fact]
    public void Without_bluetooth_and_location_hints_show_until_a_game_has_been_played()
    {
        using var app = TestApp.WithChild();
        void Switch(bool on) => (Game.mBlueToothOpened, app.World.Host.LocationEnabled) = (on, on);

        Switch(on: false);
        app.Go("Play");
        Assert.True(app.Shows("Bluetooth is off") && app.Shows("Location is off"));
        app.Go("OK", "OK");

        Switch(on: true);
        app.Go("Play");
        app.WaitForScene(SceneName.Castle);
        app.World.Scenes.Load(SceneName.Main);
        app.WaitForScene(SceneName.Main);

        Switch(on: false);
        app.Go("Play");
        app.WaitForScene(SceneName.Castle);
    }
}
