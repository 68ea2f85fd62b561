using Tiklo.App.Backend;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Shell.Cameras;
using Tiklo.App.Shell.Utilities;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.MiniGames;

/// <summary>What the small games have in common.</summary>
static class MiniGameParts
{
    public static Button WayBack()
    {
        var button = BackButton(() => Glob.LoadThroughLoading(SceneName.Main));
        button.Shortcut = Key.Escape;
        return button;
    }

    /// <summary>The main camera of a flat world that lies at z = 0.</summary>
    public static SceneObject FlatCamera(float halfHeight, float x, float y) =>
        new SceneObject("Main Camera",
            new Camera { Orthographic = true, HalfHeight = halfHeight }, new ControllingCameraAspectScript())
            .Tagged(Camera.MainTag).At(x, y, -10);

    /// <summary>A backdrop that lets presses through to the world before it.</summary>
    public static SceneObject Scenery(Picture picture)
    {
        var backdrop = Backdrop(picture);
        backdrop.BlocksPointer = false;
        return Sheet("Backdrop", -1, backdrop);
    }

    public static SpriteRenderer Sprite(Picture picture, float width, float height, int order = 0) =>
        new SpriteRenderer(picture, width, height) { Order = order }.On(picture.Name);

    public static AudioSource Music(string name) =>
        new AudioSource($"music/{name}") { Loop = true, PlayWhenEnabled = true, Volume = 0.6f }.On("Music");

    /// <summary>A cream plate with a picture and a live text.</summary>
    public static SceneObject Plate(Picture picture, Text text) =>
        Row(Art(picture, 76), text).Spaced(Theme.SmallGap)
            .Framed(Theme.Card with { Radius = Theme.TileRadius, Shadow = 12 }, 24, 12);

    /// <summary>A prize before turning rays.</summary>
    public static SceneObject Prize(Picture picture, float size) => Area("Prize", size, size,
        Art("rewards/burst", size * 1.5f).With(new SelfRotation { rotateSpeed = -20 }),
        Art(picture, size).With(new Bob { Height = 5 }));
}
