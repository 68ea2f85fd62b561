/*
 * Carries the two guide switches between the toggles and Prefs, where 1 means on. OnEnabled loads
 * them and OnUpdate writes them back on each update, so there is no separate save step.
 */
using Tiklo.App.Backend;

namespace Tiklo.App.Shell.Settings;

/// <summary>The settings page: a switch and an explanation for each of the two brushing guides.</summary>
public sealed class SettingOage : Component
{
    public required Toggle degreeToggle, HorizontalToggle;
    public required SceneObject hint1, hint2;
    public int degreeon, Horizontalon;

    public void HintDisplay(int number) => Hint(number)?.Show();

    public void HintRemove(int number) => Hint(number)?.Hide();

    /// <summary>
    /// Has to come before the first update, which would otherwise store the toggles' initial state
    /// over the saved one.
    /// </summary>
    protected override void OnEnabled()
    {
        (degreeon, Horizontalon) = (Prefs.GetInt(PreferenceKeys.DegreeOn), Prefs.GetInt(PreferenceKeys.HorizontalOn));
        (degreeToggle.IsOn, HorizontalToggle.IsOn) = (degreeon == 1, Horizontalon == 1);
    }

    protected override void OnUpdate()
    {
        Prefs.SetInt(PreferenceKeys.DegreeOn, degreeToggle.IsOn ? 1 : 0);
        Prefs.SetInt(PreferenceKeys.HorizontalOn, HorizontalToggle.IsOn ? 1 : 0);
    }

    /// <summary>
    /// Numbers other than 1 and 2 give null, so the callers do nothing.
    /// </summary>
    SceneObject? Hint(int number) => number switch { 1 => hint1, 2 => hint2, _ => null };
}
