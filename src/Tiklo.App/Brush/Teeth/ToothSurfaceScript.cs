/*
 * Turns the brush's trigger contacts into updates and sends them up through the tooth. Enter and
 * exit share Touched, which stores the time before it sends, because the text of an exit update
 * subtracts EnterTime from ExitTime.
 */
namespace TikloSDK;

/// <summary>One surface of a tooth. It tells its tooth when the brush enters or leaves its trigger.</summary>
public sealed class ToothSurfaceScript : Component
{
    public const string BrushTag = "ToothBrush";

    /// <summary>
    /// The order counts: SurfaceId uses the value as an index, so Inside, 1, gives "inside" and
    /// "i".
    /// </summary>
    public enum Position { Outside, Inside, Biting }

    public Position Identifier;
    public DateTime EnterTime, ExitTime;

    public ToothScript? Tooth => field ??= Object.GetAbove<ToothScript>();

    public SurfaceId Id => new(Tooth?.Identifier ?? "", Identifier);

    protected override void OnTriggerEnter(Collider other) => Touched(other, ToothUpdateScript.UpdateType.Enter, ref EnterTime);

    protected override void OnTriggerExit(Collider other) => Touched(other, ToothUpdateScript.UpdateType.Exit, ref ExitTime);

    void Touched(Collider other, ToothUpdateScript.UpdateType type, ref DateTime time)
    {
        if (other.Object.Tag != BrushTag || Tooth is not { } tooth)
            return;
        time = Host.Now;
        tooth.OnSurfaceTrigger(new() { TimeStamp = time, Type = type, ToothSurface = this });
    }
}
