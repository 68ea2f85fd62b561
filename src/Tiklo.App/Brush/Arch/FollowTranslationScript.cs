namespace TikloSDK;

/// <summary>Moves the brush's pivot along the arch, or pins it to the monster in the zones chosen for that.</summary>
public sealed class FollowTranslationScript : Component
{
    public const string PivotTag = "TikloMainPivot";

    public LiveTikloScript? FollowTransform;

    /// <summary>Where the brush is pinned. Nothing is pinned without this, the game and its zones.</summary>
    public SceneObject? monster;
    public IZoneSource? Surface;

    /// <summary>The zones in which the brush is pinned, in the order in which the game reaches them.</summary>
    public int[] monsterIDs = [];
    public float XScale = DentalArch.XRadius, ZScale = DentalArch.ZRadius;

    int i;

    public ArchTrack Track { get; } = new();

    /// <summary>The pinned zone that is watched for now.</summary>
    public int? monsterID => i < monsterIDs.Length ? monsterIDs[i] : null;

    /// <summary>Watches for the next pinned zone, if there is one.</summary>
    public void MonsterChange()
    {
        if (i + 1 < monsterIDs.Length)
            i++;
    }

    protected override void OnStart() => Transform.Rotation = Quaternion.Identity;

    protected override void OnUpdate()
    {
        // The track follows the brush in pinned zones too, so that a twist past an end of the arch is known for what it is
        // wherever the brush is, and the pin can keep to the end that the brush really is at.
        var onArch = FollowTransform is { } link
            ? HelperClass.Axis(link.Transform.Rotation, link.GameQuaternion, Track, XScale, ZScale)
            : (Vector3?)null;

        if (monster is not null && monsterID is { } zone && zone == Surface?.currentSurface)
            Transform.Position = HelperClass.Brushposition(monster, zone);
        else if (onArch is { } point)
            Transform.Position = point;
    }
}
