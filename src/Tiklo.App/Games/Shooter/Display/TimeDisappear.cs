/*
 * Appear shows the objects and restarts the clock, and OnUpdate hides them once limitTime has
 * passed.
 */
namespace Tiklo.App.Games.Shooter.Display;

/// <summary>Shows some objects for a while.</summary>
public sealed class TimeDisappear : Component
{
    public required SceneObject[] objList;
    public float limitTime;

    float elapsedTime;
    /// <summary>
    /// True from the start, so the objects are hidden after limitTime even without a call of
    /// Appear.
    /// </summary>
    bool isAppear = true;

    public void Appear(float t)
    {
        (limitTime, elapsedTime) = (t, 0);
        SetShown(true);
    }

    protected override void OnUpdate()
    {
        if (isAppear && elapsedTime > limitTime)
            SetShown(false);
        elapsedTime += Time.Delta;
    }

    void SetShown(bool shown)
    {
        isAppear = shown;
        foreach (var each in objList)
            each.SetActive(shown);
    }
}
