namespace Tiklo.App.Games.Shooter.Boss;

/// <summary>A beam: a cone from the object's origin, which turns its parent towards a target and grows to reach it.</summary>
public sealed class AdjustableCone : Component
{
    const float StepSeconds = 0.02f, CloseEnough = 0.1f;

    /// <summary>In radians: the rim's radius is the height times its cosine.</summary>
    public required float angle;

    /// <summary>The points on the rim.</summary>
    public required int n;

    public required float growingSpeed, waitingTime;
    public required Transform target;

    /// <summary>On an object of its own, which is scaled to the beam's height.</summary>
    public required MeshRenderer mf;

    public float height;

    protected override void OnStart()
    {
        mf.Mesh = UnitCone();
        Resize();
        StartRoutine(Growing());
    }

    IEnumerator<Wait> Growing()
    {
        yield return Wait.Seconds(waitingTime);
        while (true)
        {
            var d = (Transform.Position - target.Position).XY();
            if (MathF.Abs(height - d.Length()) > CloseEnough)
            {
                height = Scalars.MoveTowards(height, d.Length(), Time.Delta * growingSpeed);
                Object.Parent!.Transform.Euler = new(0, 0, -Angles.ToDegrees * MathF.Atan2(d.X, d.Y));
                Resize();
            }
            else
            {
                Log.Debug("Growing Over");
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    // The rim grows in step with the height, so one mesh serves for every size.
    void Resize() => mf.Scaled(height);

    Mesh UnitCone()
    {
        var vertices = new Vertex[n + 1];
        List<int> triangles = [];
        vertices[0] = new(default, Vector3.UnitY, Colour.White);
        for (var i = 1; i <= n; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / n * (i - 1));
            var outwards = new Vector3(cos, 0, sin);
            vertices[i] = new(outwards * MathF.Cos(angle) - Vector3.UnitY, outwards, Colour.White.Faded(0.1f));

            // Each face twice, to be seen from both sides.
            var next = i % n + 1;
            triangles.AddRange(0, next, i, 0, i, next);
        }

        return new("Cone", vertices, [.. triangles]);
    }
}
