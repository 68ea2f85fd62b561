namespace Tiklo.App.Backend.Replies;

/// <summary>How well one surface, such as "E_outside", was brushed in a session.</summary>
public sealed record BrushData(string? t_toooth_id, float t_brush_tooth_duration);

public sealed record BrushDataAM(List<BrushData>? amBrushDataArray);

public sealed record BrushDataPM(List<BrushData>? pmBrushDataArray);

/// <summary>Whether a child has a tooth. The games report only teeth whose status is <see cref="Present"/>.</summary>
public sealed record ToothStatus(
    string? t_tooth_name, int t_tooth_status, string? t_tikloer_id, string? t_created_date, string? t_updated_date)
{
    public const int Present = 1;
}

public sealed record AlltoothStatusArray(List<ToothStatus>? tooth_info)
{
    internal void WriteToLog()
    {
        Log.Debug($"回调成功!{this}");
        foreach (var (index, tooth) in (tooth_info ?? []).Index())
            Log.Debug($"第{index}数据{tooth.t_tooth_name}是{tooth.t_tooth_status}");
    }
}
