namespace Tiklo.App.Shell.Shop;

/// <summary>Shows off what has just been bought, over a dark cover, and goes away by itself.</summary>
public sealed class Celebration : Component
{
    const float Seconds = 3;

    public required SceneObject blackout;
    public required Image prize;

    public void Show(Picture item)
    {
        prize.Picture = item;
        blackout.Show();
        Object.Show();
        Delay(Seconds, Object.Hide);
    }

    // Also when the shop closes meanwhile: it must not open on an old celebration.
    protected override void OnDisabled()
    {
        blackout.Hide();
        Object.Hide();
    }
}
