/*
 * Joins the rows to the API: tooth updates pass up to TikloAPI, which sets itself here when it is
 * created, and a new tooth order passes down to each row.
 */
namespace TikloSDK;

/// <summary>The root of the tooth model.</summary>
public sealed class TeethBaseScript : Component
{
    public const string ObjectName = "TeethBase";

    public TikloAPIScript? TikloAPI;

    public List<TeethRowScript> RowList => field ??= [.. Object.AllBelow<TeethRowScript>()];

    public void OnToothTrigger(ToothUpdateScript update) => TikloAPI?.TriggerToothUpdate(update);

    public void SetTeethOrder(TikloAPIScript.TeethOrder order)
    {
        foreach (var row in RowList)
            row.SetTeethOrder(order);
    }
}
