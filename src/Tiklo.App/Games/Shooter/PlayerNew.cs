using Tiklo.App.Games.Shooter.Display;
using TikloSDK;

namespace Tiklo.App.Games.Shooter;

/// <summary>The child's ship. After the start countdown it fires by itself, while the brush is held as the wave asks.</summary>
public sealed class PlayerNew : Component
{
    public const string MarkerTag = "Marker", DamageState = "TakeDamage";

    /// <summary>Where the ship sits under the brush's pivot.</summary>
    public static readonly Vector3 Berth = new(0, -6, 8);

    const int HitsPerPoint = 10;

    public required LiveTikloScript livetiklo;
    public required WaveControl waves;

    /// <summary>The bullet of each wave.</summary>
    public required Template[] bullet;

    public required float shotDelay;
    public required Transform shotPositions;
    public required SignBoard Sign;
    public required Text Textfiled;
    public required Animator animator;
    public bool canShoot = true;

    /// <summary>The fire gate: open while the brush is tilted the way that the wave's surface needs.</summary>
    public bool SecondShoot = true;

    /// <summary>A pause to take once, before the next shot.</summary>
    public float waitingTime;

    /// <summary>Homing shots aim at the first marker instead of the second.</summary>
    public bool shootleft;

    public bool isPlayerLocked;

    float StartTimer = 3;
    bool _firstteeth = true, _isshotting;
    int hit;
    Routine? shooting;

    public event Action? Fired;

    /// <summary>The fire gate for a brush at these unwrapped angles.</summary>
    public static bool MayFire(Wave wave, Vector3 angles) =>
        wave.IsInside ? MathF.Abs(angles.Y) is > 70 and < 180 : !wave.IsBiting || MathF.Abs(angles.X) is > 60 and < 120;

    public void StartShoot()
    {
        _isshotting = true;
        if (canShoot)
            shooting = StartRoutine(Shoot());
    }

    public void LockPlayer()
    {
        Log.Debug("Player Locked");
        isPlayerLocked = true;
    }

    public void UnlockPlayer()
    {
        Log.Debug("Player Unlocked");
        isPlayerLocked = false;
    }

    protected override void OnUpdate()
    {
        if (!waves.hasLevel)
            return;
        if (livetiklo.ButtonPushed && !_isshotting)
            CountDown();

        var wave = Wave.Number(waves._currentwave);
        if (wave.IsBiting)
            Transform.LocalPosition = Berth;
        SecondShoot = MayFire(wave, livetiklo.Unwrap);
        if (SecondShoot && (wave.IsInside || wave.IsBiting))
            Log.Debug("time change back");

        if (Textfiled.IsRunning)
        {
            var rotation = livetiklo.Transform.Rotation;
            Textfiled.Value = FormattableString.Invariant($"x{rotation.X}y{rotation.Y}z{rotation.Z}");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != Layers.EnemyBullet)
            return;
        if (++hit % HitsPerPoint == 0)
            Manager.current!.AddPoint(-1);
        animator.Play(DamageState);
    }

    protected override void OnDisabled() => shooting?.Stop();

    void CountDown()
    {
        if (_firstteeth)
        {
            Sign.Show(Wave.Number(1).Announcement);
            waves.tutorial.Appear();
            _firstteeth = false;
        }

        if ((StartTimer -= Time.Delta) > 0)
            return;
        Sign.Hide();
        StartShoot();
        waves.Waves[0].Object.Show();
        waves.Reports.Show();
    }

    IEnumerator<Wait> Shoot()
    {
        while (true)
        {
            if (waitingTime > 0)
            {
                yield return Wait.Seconds(waitingTime);
                waitingTime = 0;
            }

            if (SecondShoot || isPlayerLocked)
                Fire();
            yield return Wait.Seconds(shotDelay);
        }
    }

    void Fire()
    {
        var shot = bullet[waves.currentWave].Create();
        if (isPlayerLocked && shot.Get<Chaser>() is { } chaser)
            chaser.setTarget(World.Tagged(MarkerTag).ElementAtOrDefault(shootleft ? 0 : 1)?.Transform);
        else if (!SecondShoot)
            return;

        (shot.Transform.Position, shot.Transform.Rotation) = (shotPositions.Position, Transform.Rotation);
        World.Scenes.Root.AddChild(shot);
        Fired?.Invoke();
    }
}
