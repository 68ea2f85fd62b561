namespace Tiklo.App.Games.Waves;

/// <summary>Scrolls its object's picture downwards without end.</summary>
public sealed class Background : Component
{
    /// <summary>Whole pictures a second.</summary>
    public float speed = 0.1f;

    protected override void OnUpdate() => Object.Get<SpriteRenderer>()!.Scroll = Scalars.Repeat(-Time.Now * speed, 1);
}
