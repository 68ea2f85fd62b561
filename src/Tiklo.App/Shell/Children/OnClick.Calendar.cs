/*
 * Opens the calendar panel and, through setcalender, gives the row's child to both the calendar
 * and its tracking view.
 */
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Shell.Children;

// The row's calendar button.
public partial class OnClick
{
    public void changetoCalender()
    {
        Manager.Show(ManagerPanel.Backdrop);
        ChangeScene.GetInstance().ChangeToCalendar();
        Manager.calendarc.AskForMonth("31");
    }

    public void setcalender()
    {
        Manager.calendarc.child.Show(Child);
        Manager.calendarc.tracking.Child.Show(Child);
    }
}
