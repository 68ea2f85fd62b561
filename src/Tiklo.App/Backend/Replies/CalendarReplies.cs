namespace Tiklo.App.Backend.Replies;

/// <summary>A day's best score.</summary>
public sealed record Point(string? t_point);

/// <summary>A day's morning session. Where there is none, both members are null or the text "null".</summary>
public sealed record TimeAM(string? t_brush_tooth_event_time, string? t_data_id);

/// <summary>A day's evening session, in the form of <see cref="TimeAM"/>.</summary>
public sealed record TimePM(string? t_brush_tooth_event_time, string? t_data_id);

/// <summary>One session of a month. Its time has the form yyyy-MM-dd HH:mm:ss.</summary>
public sealed record Daysofar(string? t_brush_tooth_event_time, string? t_data_id);

public sealed record DaysofarArray(List<Daysofar>? TimeArray);

public sealed record MonthPoint(string? t_data_time, double t_point);

public sealed record MonthPointList(List<MonthPoint>? monthlyAvgArrays);

public sealed record WeekPoint(string? t_data_time, double t_point);

public sealed record WeekPointList(List<WeekPoint>? weeklyAvgArrays);
