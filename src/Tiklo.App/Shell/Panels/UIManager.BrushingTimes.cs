using Tiklo.App.Backend;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Records.Calendar;
using Tiklo.App.Shell.Children;

namespace Tiklo.App.Shell.Panels;

// The morning and evening sessions of the day that was picked in the calendar.
public sealed partial class UIManager
{
    /// <summary>Unset in a scene without a calendar.</summary>
    public SceneObject? calender;
    public CalendarController calendarc = null!;

    /// <summary>The child whose row in the parental centre was pressed last.</summary>
    public static Childs? ClickedChild => Session.ContentChildList.Rows().Find(row => row.Object.Name == btnName);

    public string eventidAM => Tracking.Morning.Id;
    public string eventidPM => Tracking.Evening.Id;

    TrackingPage Tracking => calendarc.tracking;

    public void ActiveCalendar(int shown) => calender?.SetActive(shown != 0);

    public void GetCallBackEventTimeAM(string? time, string? id)
    {
        if (!Tracking.Morning.Show(time, id))
            Log.Debug("it's null");
    }

    public void GetCallBackEventTimePM(string? time, string? id)
    {
        if (!Tracking.Evening.Show(time, id))
            Tracking.Evening.Time.Value = TTABLE.Show("无");
    }

    /// <summary>The day's best score is asked for, but has no place on the page.</summary>
    public void GetCallBackEventHighestPoint(string? score) { }

    /// <summary>Asks for the record of the morning (1) or the evening session.</summary>
    public void SelectBrushData(int interval)
    {
        var (key, id) = interval == 1 ? ("selectBrushTimeAM", eventidAM) : ("selectBrushTimePM", eventidPM);
        if (id.Length > 0 && ClickedChild is { } row)
            Tracking.Ask(key, [("t_tikloer_id", row.tikloerId), ("t_data_id", id), ("t_data_time", calendarc.selectedday)]);
    }

    protected override void OnEnabled()
    {
        if (calender is null)
            return;

        BackServer.GetInstance().OnSelectEventAM += GetCallBackEventTimeAM;
        BackServer.GetInstance().OnSelectEventPM += GetCallBackEventTimePM;
        BackServer.GetInstance().OnSelectEventPoint += GetCallBackEventHighestPoint;
    }

    protected override void OnDisabled()
    {
        BackServer.GetInstance().OnSelectEventAM -= GetCallBackEventTimeAM;
        BackServer.GetInstance().OnSelectEventPM -= GetCallBackEventTimePM;
        BackServer.GetInstance().OnSelectEventPoint -= GetCallBackEventHighestPoint;
    }
}
