namespace Tiklo.Engine.Platform;

/// <summary>
/// Paints a frame, each call over the ones before. Flat things are rectangles centred on their own origin, with y
/// growing downwards; <c>place</c> takes them to screen units, measured from the top left corner.
/// </summary>
public interface IRenderer
{
    /// <summary>Limits what follows, views included, to a part of the screen.</summary>
    void Clip(Rect area);

    /// <param name="stretch">Covers the whole size instead of keeping the picture's proportions inside it.</param>
    void DrawPicture(Picture picture, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill, bool stretch);

    void DrawShape(in ShapeStyle style, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill);

    /// <summary>Draws one line of text, which starts at the origin and is centred on it vertically.</summary>
    void DrawText(string line, in TextStyle style, in Matrix3x2 place, Colour tint);

    void DrawLine(Vector2 from, Vector2 to, float width, Colour colour);

    /// <summary>Starts a camera's picture with an empty depth buffer. Only meshes and sprites follow until it ends.</summary>
    void BeginView(in View view);

    /// <summary>Solid meshes come first; see-through ones follow from back to front, among the sprites.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 world, in Material material);

    /// <summary>
    /// Draws a picture stretched over a rectangle in the x-y plane of <paramref name="world"/>, y up, seen from
    /// both sides.
    /// </summary>
    /// <param name="size">The rectangle before <paramref name="world"/> scales it; steady, unlike the scale.</param>
    /// <param name="scroll">
    /// Shifts the picture up its rectangle by this fraction; what leaves at one edge returns at the other.
    /// </param>
    /// <param name="onTop">Ignores the depth buffer.</param>
    void DrawSprite(Picture picture, Vector2 size, in Matrix4x4 world, Colour tint, float scroll, bool onTop);

    void EndView();
}
