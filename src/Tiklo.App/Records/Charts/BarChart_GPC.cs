namespace Tiklo.App.Records.Charts;

/// <summary>A bar chart. A bar stands for the step to the next point, so the last point gets none.</summary>
public sealed class BarChart_GPC : Chart
{
    /// <summary>Also joins the points.</summary>
    public bool _isLine;

    public BarChart_GPC() => _square = 10;

    protected override float NamedValueDrop => 40;

    protected override void DrawStep(Gui gui, Vector2 from, Vector2 to)
    {
        if (_isLine)
            Line(gui, from, to);
        if (from.Y < Floor)
            gui.Quad(new(Corner.X + from.X, Corner.Y + from.Y, _square, Floor - from.Y), _color);
    }
}
