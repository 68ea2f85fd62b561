namespace Tiklo.Engine.Controls;

/// <summary>A graphic that can show just a part of itself, as a bar or a dial.</summary>
public abstract class FilledGraphic : Graphic
{
    public FillKind FillKind { get; set; }

    /// <summary>How much shows, kept in 0..1.</summary>
    public float FillAmount { get; set => field = Scalars.Clamp01(value); } = 1;

    protected Fill Fill => new(FillKind, FillAmount);
}
