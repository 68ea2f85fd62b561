namespace Tiklo.Engine;

/// <summary>Where a scene object stands: x right, y up, z forward. A canvas has its origin at the screen's centre.</summary>
public sealed class Transform
{
    Matrix4x4 matrix;
    Quaternion rotation;
    bool stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>On a canvas, the width and height of the object's rectangle, which is centred on its position.</summary>
    public Vector2 Size { get; set; }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, along the object's own axes.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Freshen();
            return ref matrix;
        }
    }

    /// <summary>On a canvas: takes local points, y down, to screen units from the top left corner.</summary>
    public Matrix3x2 ScreenPlace
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new(m.M11, -m.M12, -m.M21, m.M22, Screen.Width / 2 + m.M41, Screen.Height / 2 - m.M42);
        }
    }

    /// <summary>On a canvas: the object's rectangle, unturned, in screen units from the top left corner.</summary>
    public Rect ScreenArea => Rect.Around(ScreenPlace.Translation, Size * Vector2.Abs(Scale.XY()));

    Transform? Parent => Object.Parent?.Transform;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in Object.children)
            child.Transform.Invalidate();
    }

    void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    void Freshen()
    {
        if (!stale)
            return;

        stale = false;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        rotation = LocalRotation;
        if (Parent is { } parent)
        {
            matrix *= parent.Matrix;
            rotation = parent.rotation * rotation;
        }
    }
}
