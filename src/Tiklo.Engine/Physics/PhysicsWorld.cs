namespace Tiklo.Engine.Physics;

/// <summary>Finds out at each fixed step what touches what, and tells both sides.</summary>
public sealed class PhysicsWorld
{
    readonly HashSet<(string, string)> separated = [];

    internal PhysicsWorld() => Flat = new(this);

    internal List<Collider3D> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];
    internal Contacts Contacts { get; } = new();
    internal FlatPhysics Flat { get; }

    /// <summary>Keeps two layers, or a layer and itself, from touching until the scene changes.</summary>
    public void Separate(string layer, string other)
    {
        separated.Add((layer, other));
        separated.Add((other, layer));
    }

    internal bool MayTouch(Collider a, Collider b) => !separated.Contains((a.Object.Layer, b.Object.Layer));

    internal void ResetRules() => separated.Clear();

    internal void Forget(Collider3D collider)
    {
        Colliders.Remove(collider);
        Contacts.Forget(collider);
    }

    /// <summary>Bodies move every frame, not every fixed step, so that they glide at any frame rate.</summary>
    internal void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
            body.Move(seconds);
    }

    internal void Step()
    {
        Contacts.BeginStep();
        FindContacts();
        Flat.Step();
        Contacts.Deliver();
    }

    void FindContacts()
    {
        foreach (var collider in Colliders)
            collider.TakePose();

        for (var i = 0; i < Colliders.Count; i++)
        {
            var a = Colliders[i];
            for (var j = 0; a.Carrier is not null && j < Colliders.Count; j++)
            {
                var b = Colliders[j];
                var seenFromOtherSide = b.Carrier is not null && j <= i;
                if (!seenFromOtherSide && a.Carrier != b.Carrier && a.Overlaps(b) && MayTouch(a, b))
                    Contacts.Add(a, b);
            }
        }
    }
}
