namespace Tiklo.App.Games.Castle.Display;

/// <summary>Ways to start an effect that are safe to use every frame.</summary>
public static class ParticleSwitches
{
    /// <returns>Whether it was started now.</returns>
    public static bool PlayIfIdle(this Particles effect)
    {
        if (effect.IsPlaying)
            return false;
        effect.Play();
        return true;
    }

    public static void Emitting(this Particles effect, bool wanted)
    {
        if (!wanted)
            effect.Stop();
        else if (!effect.IsEmitting)
            effect.Play();
    }
}
