namespace Tiklo.Desktop.Rendering;

/// <summary>One axis of a shape's texture, cut in the middle and pulled apart: a half, the filling, a half.</summary>
/// <param name="Limit">Nothing beyond it is drawn.</param>
readonly record struct Slices(float Texels, float Length, float Limit)
{
    /// <summary>The columns and rows of the eight slices around the middle one.</summary>
    public static readonly (int Column, int Row)[] Rim = [(0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2)];

    public readonly record struct Slice(float Start, float Length, float FirstTexel, float Texels);

    public Slice this[int index]
    {
        get
        {
            var half = MathF.Floor(Texels / 2);
            var filling = Length - Texels;
            return index switch
            {
                0 => Unstretched(0, 0, half),
                1 => new(half, Math.Min(filling, Limit - half), half + 0.5f, 0),
                _ => Unstretched(half + filling, half, Texels - half),
            };
        }
    }

    Slice Unstretched(float start, float firstTexel, float texels)
    {
        var shown = Math.Min(texels, Limit - start);
        return new(start, shown, firstTexel, shown);
    }
}
