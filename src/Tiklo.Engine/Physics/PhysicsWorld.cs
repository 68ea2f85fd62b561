namespace Tiklo.Engine.Physics;

/// <summary>Finds out at each fixed step what touches what, and tells both sides.</summary>
public sealed class PhysicsWorld
{
    readonly HashSet<(string, string)> separated = [];
    List<(Collider3D A, Collider3D B)> touching = [], touched = [];
    readonly List<(Collider3D A, Collider3D B)> left = [], entered = [], stayed = [];

    internal List<Collider3D> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];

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
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].A == collider || touching[i].B == collider)
                touching.RemoveAt(i);
        }
    }

    /// <summary>Bodies move every frame, not every fixed step, so that they glide at any frame rate.</summary>
    internal void MoveBodies(float seconds)
    {
        foreach (var body in Bodies)
            body.Move(seconds);
    }

    internal void Step()
    {
        (touched, touching) = (touching, touched);
        FindContacts();

        foreach (var pair in touched)
        {
            if (!touching.Contains(pair))
                left.Add(pair);
        }

        foreach (var pair in touching)
            (touched.Contains(pair) ? stayed : entered).Add(pair);

        Deliver(left, static c => c.Listener.OnTriggerExit(c.Other));
        Deliver(entered, static c => c.Listener.OnTriggerEnter(c.Other), static c => c.Listener.OnCollisionEnter(c.Other));
        Deliver(stayed, static c => c.Listener.OnTriggerStay(c.Other));
    }

    void FindContacts()
    {
        touching.Clear();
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
                    touching.Add((a, b));
            }
        }
    }

    static void Deliver(List<(Collider3D A, Collider3D B)> pairs,
        Action<(Component Listener, Collider Other)> trigger, Action<(Component Listener, Collider Other)>? collision = null)
    {
        foreach (var (a, b) in pairs)
        {
            if (a.IsRunning && b.IsRunning && (a.IsTrigger || b.IsTrigger ? trigger : collision) is { } contact)
            {
                a.Report(b, contact);
                b.Report(a, contact);
            }
        }

        pairs.Clear();
    }
}
