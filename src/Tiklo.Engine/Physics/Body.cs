namespace Tiklo.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object active partners, and moves the object by a velocity. Nothing
/// pushes back.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Accelerates the body for the length of this frame.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * Time.Delta;

    protected override void OnEnabled() => World.Physics.Bodies.Add(this);

    protected override void OnDisabled() => World.Physics.Bodies.Remove(this);

    internal void Move(float seconds)
    {
        if (Velocity == default)
            return;
        Transform.Position += Velocity * seconds;
        Velocity /= 1 + Drag * seconds;
    }
}
