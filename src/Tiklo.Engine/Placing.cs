/*
 * Lets a scene be written as chains of calls. The overloads on SceneObject make the change on the
 * object or its transform and return the object. The generic ones accept a component, pass the
 * change to its object and return the component with its own type, so that a chain can go on to
 * that type's members. A change made through a component therefore affects its whole object, along
 * with the other components there.
 */
namespace Tiklo.Engine;

/// <summary>Words for scene builders. Each returns its subject, be that an object or one of its components.</summary>
public static class Placing
{
    /// <summary>Sets the local position. On a canvas that is from the parent's centre to the object's, y up.</summary>
    public static SceneObject At(this SceneObject subject, float x, float y, float z = 0)
    {
        subject.Transform.LocalPosition = new(x, y, z);
        return subject;
    }

    public static SceneObject Turned(this SceneObject subject, float x, float y, float z)
    {
        subject.Transform.LocalEuler = new(x, y, z);
        return subject;
    }

    public static SceneObject Scaled(this SceneObject subject, float scale)
    {
        // One number fills all three axes, so the object keeps its proportions.
        subject.Transform.LocalScale = new(scale);
        return subject;
    }

    public static SceneObject Sized(this SceneObject subject, float width, float height)
    {
        subject.Transform.Size = new(width, height);
        return subject;
    }

    public static SceneObject Named(this SceneObject subject, string name)
    {
        subject.Name = name;
        return subject;
    }

    /// <summary>
    /// PhysicsWorld looks this name up among the pairs given to Separate, so the spelling must
    /// match exactly, case included.
    /// </summary>
    public static SceneObject OnLayer(this SceneObject subject, string layer)
    {
        subject.Layer = layer;
        return subject;
    }

    public static SceneObject Tagged(this SceneObject subject, string tag)
    {
        subject.Tag = tag;
        return subject;
    }

    public static SceneObject Hidden(this SceneObject subject)
    {
        subject.Hide();
        return subject;
    }

    /// <summary>
    /// The inner call is on a SceneObject, which does not meet the Component constraint, so it
    /// binds to the overload above and does not call itself.
    /// </summary>
    public static T At<T>(this T subject, float x, float y, float z = 0) where T : Component =>
        Back(subject, subject.Object.At(x, y, z));

    public static T Turned<T>(this T subject, float x, float y, float z) where T : Component =>
        Back(subject, subject.Object.Turned(x, y, z));

    public static T Scaled<T>(this T subject, float scale) where T : Component => Back(subject, subject.Object.Scaled(scale));

    public static T Sized<T>(this T subject, float width, float height) where T : Component =>
        Back(subject, subject.Object.Sized(width, height));

    public static T Named<T>(this T subject, string name) where T : Component => Back(subject, subject.Object.Named(name));

    public static T Hidden<T>(this T subject) where T : Component => Back(subject, subject.Object.Hidden());

    /// <summary>
    /// The added components join the subject's own object, and the chain goes on with the subject,
    /// not with what was added.
    /// </summary>
    public static T With<T>(this T subject, params ReadOnlySpan<Component> added) where T : Component =>
        Back(subject, subject.Object.With(added));

    /// <summary>
    /// The chain stays with the holder here too, so words that follow do not apply to the added
    /// objects.
    /// </summary>
    public static T Holding<T>(this T subject, params IEnumerable<SceneObject> added) where T : Component =>
        Back(subject, subject.Object.Holding(added));

    /// <summary>Puts a component on a new object of its own.</summary>
    public static T On<T>(this T component, string objectName) where T : Component => new SceneObject(objectName).Add(component);

    /// <summary>
    /// The second parameter is there for its evaluation: C# works out arguments before the call, so
    /// the change is already made when the subject is returned.
    /// </summary>
    static T Back<T>(T subject, SceneObject _) => subject;
}
