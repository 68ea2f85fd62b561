namespace Tiklo.App.Games.Waves;

/// <summary>A pooled bonus item, which flies straight until its time is up or something touches it.</summary>
public sealed class LinearMovement : Component
{
    public required Vector3 direction;
    public required float speed, livingTime;
    public required ReusableObjectManager effectManager;

    float accumlatedTime;

    protected override void OnEnabled() => accumlatedTime = 0;

    protected override void OnUpdate()
    {
        if (accumlatedTime >= livingTime)
        {
            Object.Hide();
            return;
        }

        accumlatedTime += Time.Delta;
        Transform.Translate(direction * speed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        effectManager.Release(Transform.Position);
        Object.Hide();
    }
}
