using TikloSDK;

namespace Tiklo.App.Backend;

/// <summary>A child's brushing schedule in the preferences: for how long each of the 60 surfaces should be brushed.</summary>
public static class StoredSchedule
{
    public const int SurfacesPerTooth = 3;

    const string Incisors = "DEFGNOPQ";
    const int DefaultValue = 6;

    /// <summary>Tooth by tooth: inside, outside, biting.</summary>
    public static readonly (string Letter, string Id, int Default)[] Surfaces = AllSurfaces();

    static Preferences Prefs => World.Current.Prefs;

    /// <remarks>
    /// Loops rather than queries, here and below: a schedule is read as the main screen opens, and queries over tuples would
    /// have to be compiled in that frame.
    /// </remarks>
    static (string Letter, string Id, int Default)[] AllSurfaces()
    {
        var surfaces = new (string Letter, string Id, int Default)[SurfacesPerTooth * ToothLetters.All.Length];
        for (var i = 0; i < ToothLetters.All.Length; i++)
        {
            var tooth = ToothLetters.All[i];
            surfaces[SurfacesPerTooth * i] = (tooth, $"{tooth}_inside", DefaultValue);
            surfaces[SurfacesPerTooth * i + 1] = (tooth, $"{tooth}_outside", DefaultValue);
            surfaces[SurfacesPerTooth * i + 2] = (tooth, $"{tooth}_up", Incisors.Contains(tooth) ? 0 : DefaultValue);
        }

        return surfaces;
    }

    public static Dictionary<string, int[]> Read(string childId)
    {
        var schedule = new Dictionary<string, int[]>();
        for (var first = 0; first < Surfaces.Length; first += SurfacesPerTooth)
        {
            var times = new int[SurfacesPerTooth];
            for (var i = 0; i < SurfacesPerTooth; i++)
            {
                var (_, id, fallback) = Surfaces[first + i];
                times[i] = Prefs.GetInt(PreferenceKeys.Schedule(childId, id), fallback);
            }

            schedule[Surfaces[first].Letter] = times;
        }

        return schedule;
    }

    public static void CompleteAndWrite(string childId, Dictionary<string, int[]> schedule)
    {
        for (var first = 0; first < Surfaces.Length; first += SurfacesPerTooth)
        {
            var letter = Surfaces[first].Letter;
            if (!schedule.TryGetValue(letter, out var times))
            {
                schedule[letter] = times = new int[SurfacesPerTooth];
                for (var i = 0; i < SurfacesPerTooth; i++)
                    times[i] = Surfaces[first + i].Default;
            }

            for (var i = 0; i < Math.Min(SurfacesPerTooth, times.Length); i++)
                Prefs.SetInt(PreferenceKeys.Schedule(childId, Surfaces[first + i].Id), times[i]);
        }
    }
}
