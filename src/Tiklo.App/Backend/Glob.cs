namespace Tiklo.App.Backend;

/// <summary>Values that one scene leaves for the next.</summary>
public static class Glob
{
    /// <summary>The scene that "Loading" opens.</summary>
    public static string? loadScenename;

    /// <summary>The name of the telephone country chosen for sign-up.</summary>
    public static string? cutentCountname;

    /// <summary>That country's calling code.</summary>
    public static string? CountCode;

    /// <summary>Goes to a scene by way of the loading screen.</summary>
    public static void LoadThroughLoading(string scene)
    {
        loadScenename = scene;
        World.Current.Scenes.Load(SceneName.Loading);
    }
}
