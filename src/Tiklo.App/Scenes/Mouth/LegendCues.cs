namespace Tiklo.App.Scenes.Mouth;

/// <summary>What the virtual brush's strip says in the scene that carries this, found when the scene opens.</summary>
sealed class LegendCues : Component
{
    public const string OnTheTeeth = "Point at a tooth";

    /// <summary>What the pointer does here.</summary>
    public string Pointer { get; init; } = OnTheTeeth;

    /// <summary>The key of the side that the scene asks for now, which the strip lights up; none when it asks for none.</summary>
    public Func<string?> Wanted { get; init; } = () => null;

    /// <summary>While this holds, no key does anything that the strip could tell of, and it is put away.</summary>
    public Func<bool> Idle { get; set; } = () => false;
}
