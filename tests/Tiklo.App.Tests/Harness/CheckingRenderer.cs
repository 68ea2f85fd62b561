/*
 * Checks drawing instead of doing it: the calls that carry coordinates boil them down to one float
 * for Check, which throws if it is not finite or if the picture's SVG is missing from the assets
 * folder.
 */
namespace Tiklo.App.Tests.Harness;

/// <summary>Draws nothing, and objects to art that does not exist and to places that are not numbers.</summary>
sealed class CheckingRenderer : IRenderer
{
    public void Clip(Rect area) { }

    /// <summary>
    /// The determinant of a Matrix3x2 leaves its translation out, so M31 and M32 are added.
    /// </summary>
    public void DrawPicture(Picture picture, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill, bool stretch) =>
        Check(place.GetDeterminant() + place.M31 + place.M32, picture);

    public void DrawShape(in ShapeStyle style, Vector2 size, in Matrix3x2 place, Colour tint, Fill fill) =>
        Check(size.X + size.Y + place.M31 + place.M32);

    public void DrawText(string line, in TextStyle style, in Matrix3x2 place, Colour tint) => Check(place.M31 + place.M32);

    public void DrawLine(Vector2 from, Vector2 to, float width, Colour colour) => Check(Vector2.Distance(from, to));

    public void BeginView(in View view) => Check(view.Position.Length() + view.Rotation.Length());

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, in Material material) =>
        Check(world.GetDeterminant() + world.Translation.Length());

    public void DrawSprite(Picture picture, Vector2 size, in Matrix4x4 world, Colour tint, float scroll, bool onTop) =>
        Check(world.GetDeterminant() + world.Translation.Length(), picture);

    public void EndView() { }

    /// <summary>
    /// One sum can stand for many numbers because NaN and infinity survive adding; infinity minus
    /// infinity gives NaN, which fails too.
    /// </summary>
    static void Check(float numbers, Picture picture = default)
    {
        if (!float.IsFinite(numbers))
            throw new ArithmeticException($"Something is drawn at no finite place: {picture.Path}");
        // Shapes, text and lines pass no picture, and the default one's null path skips the
        // lookup.
        if (picture.Path is { } path)
            TestAssets.Require("art/{0}.svg", path);
    }
}
