namespace Tiklo.App.Games.Reporting;

/// <summary>Whose session it is and when it began, in the forms that tie its rows to its record.</summary>
public sealed record SessionStamp(string ChildId, DateTime Time)
{
    /// <summary>Such as "2026-1-5@9:3:7".</summary>
    public string TimeText => $"{Time.Year}-{Time.Month}-{Time.Day}@{Time.Hour}:{Time.Minute}:{Time.Second}";

    /// <summary>Unique only together with the day.</summary>
    public string Id => $"{ChildId}{Time.Year + Time.Month + Time.Day + Time.Hour}:{Time.Minute}:{Time.Second}";

    /// <summary>1 for a morning session, 2 for an evening one.</summary>
    public int Interval => Time.Hour < 13 ? 1 : 2;
}
