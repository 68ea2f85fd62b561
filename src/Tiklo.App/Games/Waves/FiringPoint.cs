namespace Tiklo.App.Games.Waves;

/// <summary>Releases bonus items at a steady rate, never more than one a frame.</summary>
public sealed class FiringPoint : Component
{
    public required ReusableObjectManager bonusManager;
    public required float FirePerMinute;

    float accumulatedTime;

    protected override void OnUpdate()
    {
        var interval = 60 / FirePerMinute;
        if (accumulatedTime >= interval)
        {
            bonusManager.Release(Transform.Position);
            accumulatedTime -= interval;
        }

        accumulatedTime += Time.Delta;
    }
}
