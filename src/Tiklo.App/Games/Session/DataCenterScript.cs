using System.Globalization;
using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.LocalProfiles;

namespace Tiklo.App.Games.Session;

/// <summary>
/// The session recorder: collects a game's grades and saves them as the last session when its last monster is gone.
/// </summary>
public sealed class DataCenterScript : Component
{
    const int SurfacesPerTooth = 3;

    static readonly string[] surfaces = [.. from tooth in "ABCDEFGHIJKLMNOPQRST" from side in "bio" select $"{tooth}{side}"];

    public readonly TikloSessionData currentTikloSessionData = new();

    /// <summary>Absent in a scene that keeps no score.</summary>
    public TikloFactorCount? tikloFactorCount;
    public TMPLastTikloSession? lastTikloSessionData;

    // What the local profile windows fill in. It lasts as long as the scene.
    public RegisterData? theUser;
    public readonly List<TikloerData> theTikloerDatas = [];
    public bool userAgreement;

    LanguageNumber language;

    public void AddTikloSessionData(string surface, int factor)
    {
        currentTikloSessionData.AddTikloFactor(surface, factor);
        tikloFactorCount?.AddFactor(factor);
    }

    public void Save()
    {
        FinalizeTikloFactor();
        if (CreateTMPLastTikloSession() is { } session)
            LastSessionFile.Write(session);
        else
            Log.Warning("Some zones have no grade, so the previous last session stays.");
    }

    public void Load() => lastTikloSessionData = LastSessionFile.Read() ?? lastTikloSessionData;

    protected override void OnStart()
    {
        language = SystemLanguage.Number;
        Task.Run(LastSessionFile.Rehearse);
        Task.Run(ScoreHistoryFiles.Rehearse);

        // Month names come from the culture's data, which takes a frame's time to load on first use.
        var rehearsed = language;
        Task.Run(() => DateText(default, rehearsed));
    }

    protected override void OnEnabled() => EventController.OnLastMonsterGone += Save;

    protected override void OnDisabled() => EventController.OnLastMonsterGone -= Save;

    /// <summary>A zone is graded on one tooth of a pair, and the other tooth shares the grade.</summary>
    void FinalizeTikloFactor()
    {
        foreach (var pair in surfaces.Chunk(2 * SurfacesPerTooth))
        {
            for (var side = 0; side < SurfacesPerTooth; side++)
                currentTikloSessionData.EqualizePair(pair[side], pair[side + SurfacesPerTooth]);
        }
    }

    TMPLastTikloSession? CreateTMPLastTikloSession()
    {
        var session = new TMPLastTikloSession { date = DateText(Host.Now, language) };
        foreach (var surface in surfaces.Where(each => session[each] != TMPLastTikloSession.NotGraded))
        {
            if (!currentTikloSessionData.tiklofactor.TryGetValue(surface, out var factor))
                return null;
            session[surface] = factor;
        }

        Log.Debug($"{session.date}");
        return session;
    }

    static string? DateText(DateTime now, LanguageNumber language) => language switch
    {
        LanguageNumber.Chinese or LanguageNumber.Japanese => now.ToString("yyyy-MM-dd\nHH:mm", CultureInfo.InvariantCulture),
        LanguageNumber.English => WithMonthName(now, "en"),
        LanguageNumber.Spanish => WithMonthName(now, "es"),
        LanguageNumber.German => WithMonthName(now, "de"),
        _ => null,
    };

    static string WithMonthName(DateTime now, string culture) =>
        now.ToString("MMMM dd, yyyy\nHH':'mm", CultureInfo.GetCultureInfo(culture));
}
