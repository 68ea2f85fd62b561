namespace Tiklo.App.Games.Castle.Display;

/// <summary>A coin that flies off to be counted as soon as anything touches it.</summary>
public sealed class CoinCollected : Component
{
    public static readonly Vector3 target = new(-10, 0, 30);

    public required float speed;

    AudioSource GoldSound = null!;
    bool isMoving;

    protected override void OnStart() => GoldSound = Object.GetBelow<AudioSource>()!;

    protected override void OnTriggerEnter(Collider other) => isMoving = true;

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;

        if (Vector3.Distance(Transform.Position, target) < 0.001f)
        {
            // The source goes with the coin, and would take its sound along.
            World.Sounds.PlayOnce(GoldSound.Clip, GoldSound.Volume);
            Object.Destroy();
        }

        Transform.Position = Vectors.MoveTowards(Transform.Position, target, speed * Time.Delta);
    }
}
