using System.Globalization;
using Tiklo.App.Backend;
using Tiklo.App.Backend.Replies;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Records.Calendar;

/// <summary>One month of the chosen child. The days on which the child brushed are green, and open that day's sessions.</summary>
public sealed class CalendarController : Component
{
    public const int Columns = 7, Cells = 42;

    /// <summary>From one cell to the next.</summary>
    public static readonly Vector2 Pitch = new Vector2(31, -25) * 4.5f;

    public static CalendarController? _calendarInstance;

    public readonly List<CalendarDateItem> _dateItems = [];

    public required Text _yearNumText, _monthNumText;

    /// <summary>The recipe for a cell. The first cell is in place already, and the others are laid out from there.</summary>
    public required Template _item;
    public required CalendarDateItem _item1;

    /// <summary>Says why there are no green days, so that a failure is not taken for a month without brushing.</summary>
    public required Text status;
    public required ChildBadge child;
    public required TrackingPage tracking;
    public SceneObject? _calendarPanel;

    /// <summary>The cell of the month's first day, which is also its weekday, counted from Sunday.</summary>
    public int OpenIndex;

    /// <summary>The day that was clicked last, as yyyy-MM-dd.</summary>
    public string selectedday = "";

    DateTime _dateTime;
    Routine? monthRequest;

    public SceneObject Datasall => _item1.Object.Parent!;

    bool HasBrushedDay => _dateItems.Exists(cell => cell.Button.Interactable);

    public void YearPrev() => CreateCalendar(_dateTime.AddYears(-1));

    public void YearNext() => CreateCalendar(_dateTime.AddYears(1));

    public void MonthPrev() => CreateCalendar(_dateTime.AddMonths(-1));

    public void MonthNext() => CreateCalendar(_dateTime.AddMonths(1));

    public void ShowCalendar() => _calendarPanel?.Show();

    public void ClearData() => _dateItems.ForEach(cell => cell.Mark(brushed: false));

    /// <summary>Asks for the shown month's sessions. The reply is dropped once the calendar moves on or closes.</summary>
    /// <param name="day">The back-end wants a whole date but reads only its month, so this day need not exist.</param>
    public void AskForMonth(string day)
    {
        monthRequest?.Stop();
        status.Value = "";
        if (UIManager.ClickedChild is not { } row)
            return;

        monthRequest = StartRoutine(BackServer.GetInstance().SelectRoutine(
            "selectFirstdayToTodayByWhere", [("t_tikloer_id", row.tikloerId), ("t_data_time", DateOf(day))], ShowStatus));
    }

    public void DaysBrushed(DaysofarArray sessions)
    {
        foreach (var session in sessions.TimeArray ?? [])
        {
            if (session.t_brush_tooth_event_time?.Split('-', ' ') is [var year, var month, var dayText, ..]
                && (year, month) == (_yearNumText.Value, _monthNumText.Value)
                && int.TryParse(dayText, CultureInfo.InvariantCulture, out var day) && IsInMonth(day))
            {
                _dateItems[OpenIndex + day - 1].Mark(brushed: true);
            }
        }
    }

    public void OnDateItemClick(string day)
    {
        selectedday = DateOf(day.PadLeft(2, '0'));
        if (UIManager.ClickedChild is not { } row)
            return;

        tracking.Day.Value = selectedday;
        RequestBody body = [("t_tikloer_id", row.tikloerId), ("t_data_time", selectedday)];
        tracking.Ask("selectTikloerTimeAM", body);
        tracking.Ask("selectTikloerTimePM", body);
        tracking.Ask("selectMaxPoint", body);
    }

    protected override void OnCreated()
    {
        _calendarInstance = this;
        _dateItems.Add(_item1);
        for (var k = 1; k < Cells; k++)
        {
            var place = _item1.Transform.LocalPosition.XY() + new Vector2(k % Columns, k / Columns) * Pitch;
            _dateItems.Add(_item.Spawn(Datasall).Named($"Item{k + 1}").At(place.X, place.Y).Get<CalendarDateItem>()!);
        }

        CreateCalendar(Host.Now);
    }

    protected override void OnEnabled() => BackServer.GetInstance().OnSelectEventAll += DaysBrushed;

    protected override void OnDisabled() => BackServer.GetInstance().OnSelectEventAll -= DaysBrushed;

    protected override void OnDestroyed() => _calendarInstance = null;

    void CreateCalendar(DateTime moment)
    {
        _dateTime = moment;
        OpenIndex = (int)moment.AddDays(1 - moment.Day).DayOfWeek;
        foreach (var (k, cell) in _dateItems.Index())
        {
            var day = k - OpenIndex + 1;
            cell.Label.ShowNumber(day);
            cell.Object.SetActive(IsInMonth(day));
        }

        ClearData();
        _yearNumText.ShowNumber(moment.Year);
        _monthNumText.Value = moment.ToString("MM", CultureInfo.InvariantCulture);
        AskForMonth("30");
    }

    bool IsInMonth(int day) => day >= 1 && day <= DateTime.DaysInMonth(_dateTime.Year, _dateTime.Month);

    string DateOf(string day) => $"{_yearNumText.Value}-{_monthNumText.Value}-{day}";

    void ShowStatus(RequestResult result) => status.Value =
        !result.Accepted ? TTABLE.Show(Notice.Explain(result))
        : HasBrushedDay ? TTABLE.Show("Choose a green day to see how the teeth were brushed.")
        : TTABLE.Show("No brushing has been recorded in this month.");
}
