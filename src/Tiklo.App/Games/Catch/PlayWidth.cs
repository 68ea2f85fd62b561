namespace Tiklo.App.Games.Catch;

static class PlayWidth
{
    /// <summary>How far from the middle a thing may go with all of its picture still on the screen.</summary>
    public static float For(SceneObject thing, Camera camera)
    {
        var sprite = thing.GetBelow<SpriteRenderer>()!;
        return camera.ScreenToWorld(Screen.Size).X - sprite.Size.X * sprite.Transform.Scale.X / 2;
    }
}
