namespace Tiklo.Engine.Physics;

/// <summary>Compares what touches in this step with what touched in the last, and tells both sides of each pair.</summary>
sealed class Contacts
{
    List<(Collider A, Collider B)> touching = [], touched = [];
    readonly List<(Collider A, Collider B)> left = [], entered = [], stayed = [];

    public void BeginStep()
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
    }

    /// <summary>Notes that two colliders touch in this step. A pair keeps its order from step to step.</summary>
    public void Add(Collider a, Collider b) => touching.Add(touched.Contains((b, a)) ? (b, a) : (a, b));

    /// <summary>Drops a collider's contacts without an exit.</summary>
    public void Forget(Collider collider)
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].A == collider || touching[i].B == collider)
                touching.RemoveAt(i);
        }
    }

    public void Deliver()
    {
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

    static void Deliver(List<(Collider A, Collider B)> pairs,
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
