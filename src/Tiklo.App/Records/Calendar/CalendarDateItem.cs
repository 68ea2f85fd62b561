/*
 * A calendar cell that CalendarController numbers, shows and marks; a click passes the label's
 * text back to that controller, which asks for the day's sessions.
 */
using Tiklo.App.Shell.Panels;

namespace Tiklo.App.Records.Calendar;

/// <summary>One day of the calendar.</summary>
public sealed class CalendarDateItem : Component
{
    public static readonly Colour BrushedGreen = Colour.Hex("#5FD99F");

    public required Graphic Face { get; init; }
    public required Button Button { get; init; }
    public required Text Label { get; init; }

    /// <summary>Says "brushed" to someone who cannot tell the colours apart.</summary>
    public required SceneObject Tick { get; init; }

    /// <summary>
    /// CalendarController reads Interactable back to learn whether the month has a green day.
    /// </summary>
    public void Mark(bool brushed)
    {
        (Face.Colour, Button.Interactable) = (brushed ? BrushedGreen : Colour.White, brushed);
        Tick.SetActive(brushed);
    }

    /// <summary>
    /// The controller pads the label to two digits, so "5" is asked for as "05".
    /// </summary>
    public void OnDateItemClick() => CalendarController._calendarInstance!.OnDateItemClick(Label.Value);

    public void OpenTracking() => ChangeScene.GetInstance().OpenTracking();
}
