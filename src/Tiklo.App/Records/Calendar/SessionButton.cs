using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Records.Calendar;

/// <summary>The button of a day's morning or evening session.</summary>
/// <param name="Missing">Says that the day has no such session.</param>
/// <param name="Chosen">Says that it is this session that the teeth show.</param>
public sealed record SessionButton(Button Button, Text Time, SceneObject Missing, SceneObject Chosen)
{
    /// <summary>Empty while there is no session to open.</summary>
    public string Id { get; private set; } = "";

    /// <summary>Before anything is known about the day.</summary>
    public void Reset()
    {
        (Id, Time.Value, Button.Interactable) = ("", TTABLE.Show("Time"), false);
        Missing.Hide();
    }

    /// <summary>Takes a reply, in which "null" stands for a day without this session.</summary>
    /// <param name="time">A date, a blank, and hours, minutes and seconds.</param>
    /// <returns>Whether there is a session.</returns>
    public bool Show(string? time, string? id)
    {
        Reset();
        if (id is not (null or "null") && time?.Split(' ', ':') is [_, var hours, var minutes, ..])
            (Id, Time.Value, Button.Interactable) = (id, $"{hours}:{minutes}", true);
        else
            Missing.Show();
        return Button.Interactable;
    }
}
