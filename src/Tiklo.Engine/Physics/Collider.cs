namespace Tiklo.Engine.Physics;

/// <summary>A volume that can touch others. A trigger only reports; two that are not triggers collide.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>The object of the body that carries this collider, which hears of its contacts too.</summary>
    internal SceneObject? Carrier { get; set; }

    /// <summary>Hands a contact to the running components of this collider's object and of its body's.</summary>
    internal void Report(Collider other, Action<(Component Listener, Collider Other)> contact)
    {
        ReportTo(Object);
        if (Carrier is { } carrier && carrier != Object)
            ReportTo(carrier);

        void ReportTo(SceneObject listeners)
        {
            for (var i = 0; i < listeners.components.Count; i++)
            {
                if (listeners.components[i].IsRunning)
                    Guard.Run((listeners.components[i], other), contact);
            }
        }
    }
}
