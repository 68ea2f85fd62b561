namespace Tiklo.App.Records.LastSession;

/// <summary>Makes its object see-through when the space bar is pressed.</summary>
public sealed class tmpOpacity : Component
{
    public float a = 0.5f;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space) && Object.Get<Renderer>() is { } own)
            own.Colour = own.Colour with { A = a };
    }
}
