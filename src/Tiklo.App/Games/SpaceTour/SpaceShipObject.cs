using Tiklo.App.Games;

namespace TikloSDK;

/// <summary>
/// The spaceship game: the ship visits every tooth surface in a random order, and moves on once its surface has been
/// brushed long enough. That time is counted on the wall clock.
/// </summary>
public sealed class SpaceShipObject : Component
{
    public required TeethBaseScript teethBase;
    public required EventController eventController;
    public double timeGoal = 3;

    TimeSpan goalTime, passedTime;
    DateTime compareTime;
    bool currentActive;

    public List<ToothSurfaceScript> SurfaceList { get; } = [];
    public int currentSurface { get; private set; }

    /// <summary>How much of its time the ship's surface has had, from 0 to 1.</summary>
    public float Progress => goalTime > TimeSpan.Zero ? (float)(passedTime / goalTime) : 0;

    /// <summary>The last surface is done. The ship stays on it.</summary>
    public bool HasWon { get; private set; }

    public ToothSurfaceScript Surface => SurfaceList[currentSurface];

    protected override void OnEnabled() => TikloAPIScript.OnToothUpdate += OnToothUpdate;

    protected override void OnDisabled() => TikloAPIScript.OnToothUpdate -= OnToothUpdate;

    protected override void OnStart()
    {
        SurfaceList.AddRange(teethBase.Object.AllBelow<ToothSurfaceScript>());
        for (var i = SurfaceList.Count - 1; i > 0; i--)
        {
            var j = Host.Random.Next(i + 1);
            (SurfaceList[i], SurfaceList[j]) = (SurfaceList[j], SurfaceList[i]);
        }

        goalTime = TimeSpan.FromSeconds((int)timeGoal);
        Land();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
        {
            Log.Debug("space key was pressed");
            UpdateCurrentPosition();
        }

        if (currentActive)
            ActiveTimer();
    }

    void OnToothUpdate(ToothUpdateScript update)
    {
        currentActive = update.ToothSurface == Surface && update.Type == ToothUpdateScript.UpdateType.Enter;
        if (currentActive)
            compareTime = Surface.EnterTime;
    }

    void ActiveTimer()
    {
        var now = Host.Now;
        (passedTime, compareTime) = (passedTime + (now - compareTime), now);
        if (passedTime >= goalTime)
            UpdateCurrentPosition();

        Log.Debug($"newValue: {(5 - passedTime.Seconds) * 20}");
        Log.Debug($"{passedTime.Seconds}");
        eventController.MonsterHit();
    }

    // However the ship comes to move, the next surface starts from nothing and waits for the brush to enter it.
    void UpdateCurrentPosition()
    {
        (passedTime, currentActive) = (TimeSpan.Zero, false);
        if (currentSurface == SurfaceList.Count - 1)
        {
            Log.Debug("winner!");
            HasWon = true;
            return;
        }

        currentSurface++;
        Land();
    }

    void Land()
    {
        Transform.Position = Surface.Transform.Position;
        eventController.NewMonsterPlacement(Surface);
    }
}
