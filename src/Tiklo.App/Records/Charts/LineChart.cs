namespace Tiklo.App.Records.Charts;

/// <summary>A line through squares, over dates that each stand under their own day's point.</summary>
public sealed class LineChart : Chart
{
    const int FewPoints = 6;
    const float NarrowestDate = 80, DateGap = 10, TickLength = 22, TickWidth = 3;

    /// <summary>The date labels.</summary>
    public readonly List<string> _data = [];

    /// <summary>For each date label, the number of the point that it names.</summary>
    public readonly List<int> datedPoints = [];

    public int _xTime = 7;

    public LineChart() => _square = 5;

    protected override float NamedValueDrop => -15;

    protected override void DrawStep(Gui gui, Vector2 from, Vector2 to)
    {
        Line(gui, from, to);
        gui.Quad(Rect.Around(Corner + from, new(2 * _square)), _color);
        gui.Quad(Rect.Around(Corner + to, new(2 * _square)), _color);
    }

    // From the newest date back, so that where dates crowd it is the older one that gives way.
    protected override void DrawOwnLabels(Gui gui)
    {
        var middle = _yLength + 3 * Screen.Height / 20 - _xyMargin / 2 + LabelHeight * 0.75f;
        var gap = datedPoints is [var first, var second, ..] ? (second - first) * _xSpacing : _xLength;
        var width = Math.Clamp(gap - DateGap, NarrowestDate, _xyMargin);
        var taken = float.PositiveInfinity;
        for (var i = Math.Min(_xTime, _data.Count) - 1; i >= 0; i--)
        {
            // A few dates have the room to begin at their points; more are centred on them.
            var point = new Vector2(_xyMargin + datedPoints[i] * _xSpacing, Floor);
            var left = MathF.Min(_dataList.Count <= FewPoints ? point.X : point.X - width / 2, _areaWidth - width);
            if (left + width > taken)
                continue;

            taken = left;
            Label(gui, _data[i], left, middle, width);
            gui.Quad(new(Corner.X + point.X - TickWidth, Corner.Y + Floor, TickWidth, TickLength), LabelStyle.Colour);
        }
    }
}
