namespace Tiklo.Devices;

/// <summary>Which way the virtual brush's bristles face.</summary>
public enum Bristles
{
    /// <summary>On the outside surfaces, of the jaw whose biting surfaces were brushed last.</summary>
    Outside,

    /// <summary>On the inside surfaces, of the jaw whose biting surfaces were brushed last.</summary>
    Inside,

    /// <summary>On the upper biting surfaces.</summary>
    Up,

    /// <summary>On the lower biting surfaces.</summary>
    Down,
}
