using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tiklo.Engine.Physics;

/// <summary>The flat bodies and colliders, and the simulation behind them, which runs only while there is a body.</summary>
sealed class FlatPhysics(PhysicsWorld physics)
{
    readonly List<Body2D> bodies = [];

    public List<Collider2D> Colliders { get; } = [];

    Solver Solver => field ??= CreateSolver();

    public SolverBody Add(Body2D body)
    {
        bodies.Add(body);
        return Solver.CreateBody();
    }

    public void Remove(Body2D body)
    {
        bodies.Remove(body);
        Solver.Remove(body.Solid);
    }

    /// <summary>An immovable body, for a collider that has none.</summary>
    public SolverBody AddStand() => Solver.CreateBody();

    /// <summary>Moves the bodies by one fixed step and notes what touches.</summary>
    public void Step()
    {
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.BeforeStep();
        foreach (var collider in Colliders)
            collider.BeforeStep(this);
        Solver.Step(GameTime.FixedStep);
        foreach (var body in bodies)
            body.AfterStep();

        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                physics.Contacts.Add(Owner(contact.FixtureA), Owner(contact.FixtureB));
        }
    }

    public void Glide(float fraction)
    {
        foreach (var body in bodies)
            body.Glide(fraction);
    }

    /// <summary>Tells the nearest collider that the main camera shows at a screen point that it was pressed.</summary>
    public void Press(Vector2 pointer)
    {
        if (Colliders.Count == 0 || Camera.Main is not { } camera)
            return;

        var pressed = Colliders.Where(each => each.Contains(camera.ScreenToWorld(pointer, Depth(each)).XY())).MinBy(Depth);
        pressed?.Report(pressed, static press => press.Listener.OnPointerPressed());

        float Depth(Collider2D collider) => collider.Transform.Position.Z - camera.Transform.Position.Z;
    }

    static Collider Owner(Fixture fixture) => (Collider)fixture.Tag;

    // Each body brings its own gravity.
    Solver CreateSolver()
    {
        var solver = new Solver(Vector2.Zero.ForSolver());
        solver.ContactManager.ContactFilter = (a, b) => physics.MayTouch(Owner(a), Owner(b));
        return solver;
    }
}
