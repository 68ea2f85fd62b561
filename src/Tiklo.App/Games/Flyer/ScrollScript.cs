namespace Tiklo.App.Games.Flyer;

/// <summary>Trails the camera and sends each piece of scenery that it meets to the front, so the land never ends.</summary>
public sealed class ScrollScript : Component
{
    public const string SceneryTag = "Scenery";

    public float amount = 54.6f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == SceneryTag)
            other.Transform.Position += new Vector3(amount, 0, 0);
    }
}
