using System.Globalization;

namespace Tiklo.App.Records.Charts;

/// <summary>
/// The axes, grid and labels that every chart has. Its area's top left corner is at (x, -y) of its object's local position;
/// all other places are measured from that corner, y down.
/// </summary>
public abstract class Chart : Component
{
    /// <summary>Holds one line only, so that a label shrinks instead of wrapping.</summary>
    protected const float LabelHeight = 42;

    const float LineWidth = 5, GridWidth = 1.5f, ValueLabelLeft = 20;
    const int ValueLabels = 5;

    protected static readonly TextStyle LabelStyle = new(40, RecordColours.Flat.Red);

    public readonly List<string> _ydataList = [], _xdataList = [];
    public readonly List<float> _dataList = [];
    public readonly List<Vector2> _lineInfo = [];

    public float _square;
    public float _areaWidth = 100, _areaHeight = 100, _xyMargin = 100;
    public bool _isBox;
    public Colour _color = RecordColours.Flat.Yellow;
    public int _ySegment = 5, _xSegment = 5;
    public float _yStart, _yEnd = 10;

    readonly string[] valueTexts = new string[ValueLabels];
    float? valueTextStep;

    public float _yLength => _areaHeight - 2 * _xyMargin;
    public float _xLength => _areaWidth - _xyMargin;
    public float _ySpacing => _yLength / Steps(_ydataList, _ySegment);
    public float _xSpacing => _xLength / Steps(_xdataList, _xSegment);
    public float _yValueSpace => (_yEnd - _yStart) / _ySegment;

    protected Vector2 Corner => new(Transform.LocalPosition.X, -Transform.LocalPosition.Y);

    /// <summary>The level of the horizontal axis.</summary>
    protected float Floor => _areaHeight - _xyMargin;

    /// <summary>How far the middle of an explicit value label lies below its grid line.</summary>
    protected abstract float NamedValueDrop { get; }

    protected override void OnGui(Gui gui)
    {
        var area = new Rect(Corner.X, Corner.Y, _areaWidth, _areaHeight);
        gui.Clip = area;
        if (_isBox)
            gui.Box(area, new(Colour.Clear) { Border = GridWidth, BorderColour = _color });

        DrawAxes(gui);
        PlacePoints();
        for (var i = 1; i < _lineInfo.Count; i++)
            DrawStep(gui, _lineInfo[i - 1], _lineInfo[i]);

        DrawValueLabels(gui);
        for (var i = 0; i < _xdataList.Count; i++)
            Label(gui, _xdataList[i], (i + 1) * _xSpacing, _areaHeight - 60, _xSpacing * 0.8f);
        if (_xdataList.Count == 0)
            DrawOwnLabels(gui);
        gui.Clip = Screen.Area;
    }

    /// <summary>Draws what stands for two neighbouring points.</summary>
    protected abstract void DrawStep(Gui gui, Vector2 from, Vector2 to);

    /// <summary>Labels the horizontal axis of a chart that was given no labels for it.</summary>
    protected virtual void DrawOwnLabels(Gui gui) { }

    protected void Line(Gui gui, Vector2 from, Vector2 to, float width = LineWidth) =>
        gui.Line(Corner + from, Corner + to, width, _color);

    protected void Label(Gui gui, string text, float left, float middle, float width) => gui.Label(
        new(Corner.X + left, Corner.Y + middle - LabelHeight / 2, MathF.Min(width, _areaWidth - left), LabelHeight),
        text, LabelStyle, Alignment.Left);

    // A history of one day has no step between points, but its axes must still stand.
    static int Steps(List<string> labels, int segments) => Math.Max(1, labels.Count > 0 ? labels.Count : segments);

    void DrawAxes(Gui gui)
    {
        Line(gui, new(_xyMargin, _xyMargin), new(_xyMargin, Floor), LineWidth / 2);
        for (var i = 0; i < _ySegment; i++)
        {
            var level = Floor - i * _ySpacing;
            Line(gui, new(_xyMargin, level), new(_areaWidth, level), i == 0 ? LineWidth / 2 : GridWidth);
        }
    }

    void PlacePoints()
    {
        if (_dataList.Count > 0)
            _lineInfo.Clear();
        for (var i = 0; i < _dataList.Count; i++)
            _lineInfo.Add(new(_xyMargin + i * _xSpacing, Floor - _dataList[i] / _yValueSpace * _ySpacing));
    }

    void DrawValueLabels(Gui gui)
    {
        if (valueTextStep != _yValueSpace)
        {
            valueTextStep = _yValueSpace;
            for (var i = 0; i < ValueLabels; i++)
                valueTexts[i] = ((i + 1) * _yValueSpace).ToString(CultureInfo.InvariantCulture);
        }

        var (texts, drop) = _ydataList.Count > 0 ? (_ydataList, NamedValueDrop) : ((IReadOnlyList<string>)valueTexts, 0f);
        for (var i = 0; i < texts.Count; i++)
            Label(gui, texts[i], ValueLabelLeft, Floor - (i + 1) * _ySpacing + drop, _xyMargin - ValueLabelLeft);
    }
}
