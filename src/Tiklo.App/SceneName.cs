/*
 * Gives callers one constant for each scene name they pass to the loader. Several values differ
 * from their constant in wording or case, as with Castle and Main, so pass the constant and do not
 * build the string from its name.
 */
namespace Tiklo.App;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneName
{
    public const string Start = "Start";
    public const string Loading = "Loading";
    public const string Main = "main";
    public const string LogIn = "LogIn";

    public const string Castle = "molaryCastleMainScene";
    public const string CastleTouch = "CastleTouch";
    public const string CastleDemo = "CastleDemo";
    public const string Shooter = "Doodle";
    public const string Spaceship = "Spaceship";
    public const string Flyer = "Flyer";
    public const string Catch = "Catch";

    /// <summary>
    /// A scene name like the rest, not to be confused with the LastSessionFile class that reads the
    /// saved session.
    /// </summary>
    public const string LastSessionFile = "LastTikloSessionView";
    public const string LastSession = "Last_brushing_session";
    public const string TeethOverview = "teethOverviewScene";
    public const string ScoreHistory = "ScoreHistory";

    public const string BrushTest = "BrushTest";
    public const string WaveTest = "WaveTest";
    public const string LocalProfiles = "LocalProfiles";
    public const string Playground = "Playground";
}
