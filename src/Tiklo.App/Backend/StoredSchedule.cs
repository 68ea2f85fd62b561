using TikloSDK;

namespace Tiklo.App.Backend;

/// <summary>A child's brushing schedule in the preferences: for how long each of the 60 surfaces should be brushed.</summary>
public static class StoredSchedule
{
    public const int SurfacesPerTooth = 3;

    const string Incisors = "DEFGNOPQ";
    const int DefaultValue = 6;

    /// <summary>Tooth by tooth: inside, outside, biting.</summary>
    public static readonly (string Letter, string Id, int Default)[] Surfaces =
    [
        .. ToothLetters.All.SelectMany(tooth => new[]
        {
            (tooth, $"{tooth}_inside", DefaultValue),
            (tooth, $"{tooth}_outside", DefaultValue),
            (tooth, $"{tooth}_up", Incisors.Contains(tooth) ? 0 : DefaultValue),
        }),
    ];

    static Preferences Prefs => World.Current.Prefs;

    public static Dictionary<string, int[]> Read(string childId) => Surfaces
        .GroupBy(each => each.Letter, each => Prefs.GetInt(PreferenceKeys.Schedule(childId, each.Id), each.Default))
        .ToDictionary(tooth => tooth.Key, tooth => tooth.ToArray());

    public static void CompleteAndWrite(string childId, Dictionary<string, int[]> schedule)
    {
        foreach (var tooth in Surfaces.GroupBy(surface => surface.Letter))
        {
            schedule.TryAdd(tooth.Key, [.. tooth.Select(surface => surface.Default)]);
            foreach (var (surface, value) in tooth.Zip(schedule[tooth.Key]))
                Prefs.SetInt(PreferenceKeys.Schedule(childId, surface.Id), value);
        }
    }
}
