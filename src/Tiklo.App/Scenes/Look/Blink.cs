namespace Tiklo.App.Scenes.Look;

/// <summary>
/// Now and then swaps its object's first picture for that picture's "-blink" twin. Any other pose is left alone.
/// </summary>
public sealed class Blink : Component
{
    const float ShutSeconds = 0.14f;

    IPictured figure = null!;
    Picture open, shut;
    float untilBlink;

    protected override void OnCreated()
    {
        figure = Object.Get<IPictured>()!;
        (open, shut, untilBlink) = (figure.Picture, figure.Picture.Path + "-blink", Host.Random.Between(0.8f, 3));
    }

    protected override void OnUpdate()
    {
        untilBlink -= Time.UnscaledDelta;
        if (untilBlink < -ShutSeconds)
            untilBlink = Host.Random.Between(2, 4.5f);
        if (figure.Picture == open || figure.Picture == shut)
            figure.Picture = untilBlink < 0 ? shut : open;
    }
}
