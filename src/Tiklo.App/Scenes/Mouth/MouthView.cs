using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.Mouth;

/// <summary>
/// Twenty teeth in their gums, about 24 wide and 10 high, with the front towards +z. Each row's origin is the hinge of its jaw.
/// A tooth holds its three surfaces and then its crown, which is named after the permanent tooth that will replace it.
/// </summary>
sealed class MouthView
{
    /// <summary>The colour of a clean tooth.</summary>
    public static readonly Colour Enamel = new(0.97f, 0.97f, 0.96f);

    // The brush must never touch two triggers at once, so they are thin, and stop just short of each other.
    const float TriggerDepth = 0.7f, TriggerClearance = 0.14f;

    // Outside, the bristles are tilted up to 50 degrees towards the gum line, which swings the brush's contact point
    // towards the other jaw and in towards the tooth. The outside trigger follows it that far and a little more, and
    // still stops short of the biting one, which the contact reaches only past 60 degrees.
    const float OutsideFrom = 0.88f, OutsideTo = 1.85f, OutsideTowardsGum = 0.8f, OutsideTowardsBite = 1.25f;

    readonly bool triggers;

    /// <param name="triggers">Whether the surfaces feel the brush. A model that is only for looking at does without.</param>
    public MouthView(bool triggers = true)
    {
        this.triggers = triggers;
        TopRow = Row("TopRow", ToothLetters.Upper, MouthMeshes.Upper).At(0, DentalArch.JawHeight);
        BottomRow = Row("BottomRow", ToothLetters.Lower, MouthMeshes.Lower).At(0, -DentalArch.JawHeight);
        TeethBase = new TeethBaseScript().On(triggers ? TeethBaseScript.ObjectName : "Mouth").Holding(TopRow, BottomRow);
    }

    public SceneObject Root => TeethBase;
    public TeethBaseScript TeethBase { get; }
    public TeethRowScript TopRow { get; }
    public TeethRowScript BottomRow { get; }

    /// <summary>By letter.</summary>
    public Dictionary<string, ToothScript> Teeth { get; } = [];

    public ToothSurfaceScript Surface(SurfaceId id) => Teeth[id.Tooth].ToothSurfaceList[(int)id.Side];

    /// <summary>Looks at a mouth at the origin from the front. It takes the middle three fifths of a full screen.</summary>
    public static Camera FrontCamera()
    {
        var camera = new Camera { FieldOfView = 26 }.On("Main Camera").At(0, 0, 50).Turned(0, 180, 0);
        camera.Object.Tag = Camera.MainTag;
        return camera;
    }

    /// <summary>A tooth with nothing but its crown.</summary>
    public static ToothScript LoneTooth(string letter) => Tooth(letter, []);

    static ToothScript Tooth(string letter, IEnumerable<SceneObject> surfaces)
    {
        var (upper, place) = (ToothLetters.IsUpper(letter), ToothLetters.PlaceOf(letter));

        // A tooth faces along its arch angle, which on an ellipse is not quite square to the arch. Its crown makes up for that.
        var squaring = Rotations.Looking(MouthMeshes.Outwards(place)).ToEuler().Y - (90 - DentalArch.AngleOf(place));
        var crown = new MeshRenderer((upper ? MouthMeshes.Upper : MouthMeshes.Lower).Crown(place)) { Colour = Enamel }
            .On($"{ToothLetters.SuccessorOf(letter)}").Turned(0, squaring, 0);

        var row = upper ? ToothScript.ToothRow.Top : ToothScript.ToothRow.Bottom;
        return new ToothScript { Identifier = letter, Row = row, Renderer = crown }
            .On($"Y-{letter}-1").Holding(surfaces).Holding(crown);
    }

    TeethRowScript Row(string name, string[] letters, MouthMeshes meshes)
    {
        var row = new TeethRowScript().On(name);
        foreach (var letter in letters)
            row.Holding(Teeth[letter] = Tooth(letter, Enum.GetValues<Position>().Select(side => Surface(letter, side).Object)));

        // When all is see-through, the gums are drawn before the teeth that stand in them.
        return row.Holding(
            new MeshRenderer(meshes.Floor) { Order = -2, Gloss = 0.2f }.On(meshes.Floor.Name),
            new MeshRenderer(meshes.Gums) { Order = -1 }.On("Gums"));
    }

    ToothSurfaceScript Surface(string letter, Position side)
    {
        var surface = new ToothSurfaceScript { Identifier = side }.On(side.ToString());
        var outwards = side switch { Position.Outside => DentalArch.Reach, Position.Inside => -DentalArch.Reach, _ => 0 };
        var height = side != Position.Biting ? 0 : ToothLetters.IsUpper(letter) ? -DentalArch.Reach : DentalArch.Reach;
        surface.At(0, height, outwards);
        if (!triggers)
            return surface;

        var (centre, size) = side switch
        {
            Position.Outside => OutsideVolume(ToothLetters.IsUpper(letter)),
            Position.Biting => (Vector3.Zero, new Vector3(0, TriggerDepth, 1.4f)),
            _ => (Vector3.Zero, new Vector3(0, 1.6f, TriggerDepth)),
        };
        size.X = RoomAt(ToothLetters.PlaceOf(letter), outwards + centre.Z - size.Z / 2) - TriggerClearance;
        return surface.With(new BoxCollider { IsTrigger = true, Centre = centre, Size = size });
    }

    /// <summary>The outside trigger's middle, seen from the surface, and its size.</summary>
    static (Vector3 Centre, Vector3 Size) OutsideVolume(bool upper)
    {
        var towardsBite = upper ? -1 : 1;
        var middle = new Vector3(0,
            towardsBite * (OutsideTowardsBite - OutsideTowardsGum) / 2, (OutsideFrom + OutsideTo) / 2 - DentalArch.Reach);
        return (middle, new(0, OutsideTowardsBite + OutsideTowardsGum, OutsideTo - OutsideFrom));
    }

    /// <summary>The distance to the nearer neighbour, along a line that runs some way outside the arch.</summary>
    static float RoomAt(int place, float outwards) => MathF.Min(
        Vector3.Distance(MouthMeshes.OnArch(place, outwards), MouthMeshes.OnArch(place - 1, outwards)),
        Vector3.Distance(MouthMeshes.OnArch(place, outwards), MouthMeshes.OnArch(place + 1, outwards)));
}
