namespace Tiklo.App.Games.Waves;

/// <summary>Changes between two tunes when its object first appears, and each time that it goes.</summary>
public sealed class AudioSwapper : Component
{
    public required AudioSource swap1, swap2;

    public void Swap()
    {
        var (from, to) = swap1.IsPlaying ? (swap1, swap2) : (swap2, swap1);
        from.Pause();
        to.Play();
    }

    protected override void OnCreated() => Swap();

    protected override void OnDisabled() => Swap();
}
