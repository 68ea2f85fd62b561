using Tiklo.App.Records.Calendar;
using Tiklo.App.Records.Teeth;
using static Tiklo.App.Shell.Panels.RouterPanel;

namespace Tiklo.App.Shell.Panels;

// The ways into and out of the calendar.
public sealed partial class ChangeScene
{
    public CalendarController calenderscene = null!;
    public Rotate _rotate = null!;

    public void ChangeToCalendar()
    {
        Log.Debug("great!!!");
        Show(Calendar);
    }

    /// <summary>Leaves the calendar, and clears it for the next child.</summary>
    public void OpenParentalCenter()
    {
        calenderscene.ClearData();
        Hide(Calendar, Backdrop).Show(ParentalCentre);
    }

    /// <summary>Goes back from a day to its month.</summary>
    public void backToDate()
    {
        (calenderscene.selectedday, _rotate._datahas) = ("", false);
        calenderscene.tracking.ResetTimes();
        Hide(Tracking, TrackingView).Show(Calendar, Backdrop, ParentalCentre);
    }
}
