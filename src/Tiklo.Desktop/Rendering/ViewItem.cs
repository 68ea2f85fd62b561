namespace Tiklo.Desktop.Rendering;

/// <summary>A mesh or, without one, a sprite that a view is to draw.</summary>
readonly record struct ViewItem(
    Mesh? Mesh, Matrix4x4 World, Material Material,
    Picture Picture = default, Vector2 Size = default, float Scroll = 0, bool OnTop = false)
{
    /// <summary>The box around it, before <see cref="World"/> places it.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => Mesh?.Bounds ?? (new(-Size / 2, 0), new(Size / 2, 0));
}
