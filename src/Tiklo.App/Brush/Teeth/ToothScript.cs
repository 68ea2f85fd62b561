/*
 * Hands a surface's update up to the row, signed with this tooth, and gives access to the
 * renderer's colour.
 */
namespace TikloSDK;

/// <summary>One tooth: its letter, its colour and its three surfaces.</summary>
public sealed class ToothScript : Component
{
    public enum ToothRow { Top, Bottom }

    public ToothRow Row;

    /// <summary>The tooth's letter.</summary>
    public required string Identifier;
    public Renderer? Renderer;

    public List<ToothSurfaceScript> ToothSurfaceList => field ??= [.. Object.AllBelow<ToothSurfaceScript>()];

    public TeethRowScript? TeethRow => field ??= Object.GetAbove<TeethRowScript>();

    public Colour ToothColor
    {
        get => Renderer?.Colour ?? Colour.White;
        set => Renderer?.Colour = value;
    }

    public void OnSurfaceTrigger(ToothUpdateScript update)
    {
        // Must come before the row is told: the row and the subscribers read the letter through
        // update.Tooth, which is null until now.
        update.Tooth = this;
        TeethRow?.OnToothTrigger(update);
    }
}
