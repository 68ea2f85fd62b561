/*
 * Gives its object one trigger collider for each box at the start, sized from the box's two
 * corners. Contacts then go through React, which raises the matching event if the other object is
 * a target, without telling which box was touched.
 */
namespace Tiklo.App.Shell.Utilities;

/// <summary>Raises events when chosen objects enter, stay in or leave its boxes.</summary>
public sealed class ReactionBox : Component
{
    /// <summary>A box between two opposite corners, in the object's own space.</summary>
    public sealed class Box
    {
        public Vector3 p1, p2;
        public BoxCollider? coll;
    }

    public required SceneObject[] targets;
    public required Box[] boxes;
    public MyEventType OnEnter = new(), OnStay = new(), OnExit = new();

    /// <summary>
    /// Must run again after corners change. Boxes whose collider is not made yet are skipped.
    /// </summary>
    public void ResizeCollider()
    {
        foreach (var box in boxes)
        {
            box.coll?.Centre = (box.p1 + box.p2) / 2;
            // Abs lets the corners come in any order: (0,0,0) and (2,-4,6) give the size (2,4,6).
            box.coll?.Size = Vector3.Abs(box.p2 - box.p1);
        }
    }

    protected override void OnStart()
    {
        foreach (var box in boxes)
            box.coll = Object.Add(new BoxCollider { IsTrigger = true });
        ResizeCollider();
    }

    protected override void OnTriggerEnter(Collider other) => React(other, OnEnter, "enter");

    protected override void OnTriggerStay(Collider other) => React(other, OnStay, "stay");

    protected override void OnTriggerExit(Collider other) => React(other, OnExit, "exit");

    void React(Collider other, MyEventType reaction, string word)
    {
        foreach (var target in targets)
        {
            if (target != other.Object)
                continue;
            reaction.Invoke();
            Log.Debug($"{target}{word}");
        }
    }
}
