namespace TikloSDK;

/// <summary>The record of the brush entering or leaving one surface.</summary>
public sealed class ToothUpdateScript
{
    public enum UpdateType { Enter, Exit }

    public DateTime TimeStamp { get; set; }
    public UpdateType Type { get; set; }

    /// <summary>Filled in by the tooth, before any subscriber sees the record.</summary>
    public ToothScript Tooth { get; set; } = null!;
    public required ToothSurfaceScript ToothSurface { get; set; }

    public float TikloAngle => TikloAPIScript.Instance?.LiveTiklo?.TikloGumAngle ?? 0;

    public string ToToothID() => Tooth.Identifier;

    public string ToSurfaceID() => ToothSurface.Identifier.ToString();

    /// <summary>Readers split this text at its dashes.</summary>
    public override string ToString() =>
        $"Time {TimeStamp} - Type {Type} - Tooth {ToToothID()} - Surface {ToSurfaceID()}"
        + (Type == UpdateType.Exit ? $" - Duration {ToothSurface.ExitTime - ToothSurface.EnterTime}" : "");
}
