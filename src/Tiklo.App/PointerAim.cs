using System.Runtime.CompilerServices;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App;

/// <summary>
/// Where the virtual brush goes for the pointer: onto the tooth drawn under it, or where no teeth are drawn, to the arch
/// place that brings what the brush steers under it. Everything is seen through the scene's own camera.
/// </summary>
sealed class PointerAim
{
    /// <summary>Within a tooth the brush follows the pointer this share of the way, so that it scrubs and stays on it.</summary>
    const float ScrubShare = 0.5f;

    /// <summary>A surface lies just off its crown: it is taken only when pointed at much more closely than a crown.</summary>
    const float SurfaceFarness = 3;

    const int ArchSteps = 180;

    readonly Camera camera;
    readonly (Transform Crown, Vector3 Middle)[][] rows = [];
    readonly ToothSurfaceScript[][] outsides = [], insides = [];
    readonly bool[] lowerRows = [];
    readonly SceneObject? mouth;
    readonly FollowRotationScript? brush;
    readonly shooting_followtranslation? ship;

    PointerAim(TikloAPIScript facade, Camera camera)
    {
        this.camera = camera;
        brush = facade.Object.GetBelow<FollowRotationScript>();
        if (facade.TeethBase is { } teeth)
        {
            mouth = teeth.Object;
            rows = [.. teeth.RowList.Select(row => row.TeethList.Select(Crown).ToArray())];
            outsides = [.. teeth.RowList.Select(row => row.TeethList.Select(tooth => Side(tooth, Position.Outside)).ToArray())];
            insides = [.. teeth.RowList.Select(row => row.TeethList.Select(tooth => Side(tooth, Position.Inside)).ToArray())];
            lowerRows =
                [.. teeth.RowList.Select(row => row.TeethList is [var first, ..] && !ToothLetters.IsUpper(first.Identifier))];
        }
        else
            ship = World.Current.Scenes.Root.AllBelow<shooting_followtranslation>().FirstOrDefault();
    }

    // Each scene's rig has its own, which goes with the scene.
    static readonly ConditionalWeakTable<TikloAPIScript, PointerAim> Aims = [];

    /// <summary>For a pointer in screen units from the bottom left corner; nothing in a scene without the brush's rig.</summary>
    /// <param name="inside">Whether the bristles face the inside surfaces or the outside ones; null on a biting side.</param>
    public static (float ArchAngle, bool? LowerJaw, bool PoseChoosesJaw)? For(Vector2 pointer, bool? inside)
    {
        if (TikloAPIScript.Instance is not { IsDestroyed: false } facade)
            return null;
        if (!Aims.TryGetValue(facade, out var aim) && Camera.Main is { } camera)
            Aims.Add(facade, aim = new(facade, camera));
        return aim?.Aim(pointer, inside);
    }

    (float, bool?, bool)? Aim(Vector2 pointer, bool? inside)
    {
        if (mouth is { IsShown: true })
            return OnTeeth(pointer, inside switch { true => insides, false => outsides, null => null });
        if (ship is { IsDestroyed: false, Object.IsShown: true })
            return (UnderShip(pointer.X), null, false);
        return null;
    }

    /// <summary>
    /// The tooth whose crown, or whose surface on the side that the bristles face, is drawn nearest the pointer. The
    /// surfaces count because a game marks its zone on one, and on the back teeth they are drawn over a neighbour's crown.
    /// </summary>
    (float, bool?, bool) OnTeeth(Vector2 pointer, ToothSurfaceScript[][]? faced)
    {
        var drawn = rows.Select(row => row.Select(tooth => camera.WorldToScreen(tooth.Crown.ToWorld(tooth.Middle))).ToArray())
            .ToArray();
        var (r, k) = Enumerable.Range(0, rows.Length).SelectMany(r => drawn[r].Select((_, k) => (r, k)))
            .MinBy(at => MathF.Min(
                Vector2.DistanceSquared(drawn[at.r][at.k], pointer),
                faced is null ? float.MaxValue
                    : SurfaceFarness * SurfaceFarness
                        * Vector2.DistanceSquared(camera.WorldToScreen(faced[at.r][at.k].Transform.Position), pointer)));
        var angle = AlongRow([.. drawn[r].Select(point => point.X)], pointer.X, k);

        // A game that leads the child zone by zone puts the brush on the zone's jaw itself.
        if (brush?.monster is { } game && brush.FollowTransform is { ManualUpperLowerChange: true })
            return (angle, IZoneSource.IsLower(game.currentSurface), false);
        return (angle, lowerRows[r], true);
    }

    /// <summary>The tooth's arch angle, moved towards the neighbour on the pointer's side.</summary>
    float AlongRow(float[] xs, float x, int k)
    {
        var count = xs.Length;
        var towards = k + 1 < count && (x - xs[k]) * (xs[k + 1] - xs[k]) >= 0 ? k + 1 : k > 0 ? k - 1 : k + 1;
        if (towards >= count)
            return DentalArch.AngleOf(k, count);

        var share = Math.Clamp((x - xs[k]) / (xs[towards] - xs[k]), -0.5f, 0.5f);
        var (here, there) = (DentalArch.AngleOf(k, count), DentalArch.AngleOf(towards, count));
        return here + ScrubShare * share * (there - here);
    }

    /// <summary>The arch angle that puts the steered object nearest under the pointer.</summary>
    float UnderShip(float x)
    {
        var carried = ship!.player.Transform.Position - ship.Transform.Position;
        return Enumerable.Range(0, ArchSteps + 1).Select(step => 180f * step / ArchSteps).MinBy(angle =>
            MathF.Abs(camera.WorldToScreen(DentalArch.Point(angle, ship.XScale, ship.ZScale) + carried).X - x));
    }

    static ToothSurfaceScript Side(ToothScript tooth, Position side) =>
        tooth.ToothSurfaceList.First(surface => surface.Identifier == side);

    static (Transform, Vector3) Crown(ToothScript tooth) => tooth.Renderer is MeshRenderer { Mesh: { } mesh } crown
        ? (crown.Transform, (mesh.Bounds.Min + mesh.Bounds.Max) / 2)
        : (tooth.Transform, Vector3.Zero);
}
