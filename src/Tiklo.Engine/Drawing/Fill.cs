namespace Tiklo.Engine.Drawing;

public enum FillKind
{
    Whole,

    /// <summary>From the left edge to the right.</summary>
    Linear,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>How much of a picture or shape shows. The default value shows all of it.</summary>
public readonly record struct Fill(FillKind Kind, float Amount);
