using Tiklo.App.Games.Waves;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>
/// The space that the shooter is played in. Its camera looks back from +z, so that tooth A's end of the arch (+x) is on the left,
/// and has no perspective, so that what lines up on the screen lines up in the world.
/// </summary>
static class Sky
{
    /// <summary>The width of a column on the screen.</summary>
    public const float Unit = 150;

    public const float Width = Screen.Width / Unit, Height = Screen.Height / Unit;

    public const int SceneryOrder = -5, BeamOrder = 1, ShotOrder = 2, ShipOrder = 4, EffectOrder = 8;

    public static readonly Picture[] Pictures = [.. Enumerable.Range(0, 6).Select(i => new Picture($"shooter/sky-{i}"))];

    /// <param name="sky">Hangs on the camera, so that no shake uncovers its edge.</param>
    public static Camera Camera(out SpriteRenderer sky)
    {
        sky = new SpriteRenderer(Pictures[0], Width, Height) { Order = -10 }.On("Sky").At(0, 0, 40).With(new Background());
        var camera = new Camera { Orthographic = true, HalfHeight = Height / 2 }.On("Main Camera").At(0, 0, 20).Turned(0, 180, 0);
        camera.Object.Tagged(Engine.Drawing.Camera.MainTag);
        return camera.Holding(sky);
    }

    /// <summary>The point of the sky under a point of a sheet.</summary>
    public static Vector3 Under(Vector2 onSheet) => new(-onSheet.X / Unit, onSheet.Y / Unit, 0);

    public static SpriteRenderer Sprite(Picture picture, float size, int order) =>
        new SpriteRenderer(picture, size, size) { FacesCamera = true, Order = order }.On(picture.Name);

    /// <summary>A sprite that bobs and blinks.</summary>
    public static SpriteRenderer Figure(Picture picture, float size, int order) =>
        Sprite(picture, size, order).With(new Blink(), new Bob { Height = size * 0.025f, Squash = 0.03f, Seconds = 1.4f });
}
