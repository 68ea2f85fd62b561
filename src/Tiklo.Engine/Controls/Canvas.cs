/*
 * Walks the object tree below a canvas in three ways: to lay it out, to draw it and to find the
 * object under a point. Layout runs from the leaves up, so a parent can size itself from children
 * that are already arranged. Drawing takes children first to last and the search takes them last
 * to first, so the object drawn on top is found first. No walk descends into a hidden child.
 */
namespace Tiklo.Engine.Controls;

/// <summary>Something that sizes its object or places its children. Children are arranged before their parent.</summary>
interface ILayout
{
    void Arrange();
}

/// <summary>A flat sheet the size of the screen. The objects below it are drawn in tree order, later ones on top.</summary>
public sealed class Canvas : ScreenLayer
{
    protected override void OnCreated() => Transform.Size = Screen.Size;

    internal void Arrange() => Arrange(Object);

    /// <summary>
    /// Children before the last shown one with a Cover are not drawn. Without a Cover the index is
    /// -1, raised to 0 to draw them all.
    /// </summary>
    internal override void Paint(Painter painter) =>
        Paint(Object, painter, first: Math.Max(0, Object.children.FindLastIndex(static child => Covers(child))));

    internal SceneObject? ObjectAt(Vector2 point) => ObjectAt(Object, point);

    static bool Covers(SceneObject child) => child.IsShown && child.Get<Cover>() is not null;

    static void Arrange(SceneObject branch)
    {
        foreach (var child in branch.children)
        {
            if (child.IsShown)
                Arrange(child);
        }

        foreach (var component in branch.components)
        {
            if (component is ILayout layout && component.IsRunning)
                layout.Arrange();
        }

        // Anchors wait until the layouts above have run, since those may change the size they are
        // measured against.
        foreach (var child in branch.children)
            child.Get<Anchor>()?.Place(branch.Transform.Size);
    }

    static void Paint(SceneObject branch, Painter painter, int first = 0)
    {
        // Kept to be restored at the end, so that a branch's tint and clip reach its descendants
        // but not its siblings.
        var (tint, clip) = (painter.Tint, painter.Clip);
        if (branch.Get<Group>() is { } group)
            painter.Tint *= group.Tint.Faded(group.Opacity);

        if (painter.Tint.A > 0)
        {
            foreach (var component in branch.components)
            {
                if (component is IPaintable paintable && component.IsRunning)
                    paintable.Paint(painter);
            }

            if (branch.Get<ScrollView>() is not null)
                painter.Clip = clip.Intersect(branch.Transform.ScreenArea);
            for (var i = first; i < branch.children.Count; i++)
            {
                if (branch.children[i].IsShown)
                    Paint(branch.children[i], painter);
            }
        }

        (painter.Tint, painter.Clip) = (tint, clip);
    }

    static SceneObject? ObjectAt(SceneObject branch, Vector2 point)
    {
        bool takesPointer = false, clips = false;
        foreach (var component in branch.components)
        {
            takesPointer |= component.IsRunning && component is Control or Graphic { BlocksPointer: true };
            clips |= component is ScrollView;
        }

        var inside = (takesPointer || clips) && branch.Transform.ScreenArea.Contains(point);
        // Children scrolled out of the view are not drawn there, so they must not be found there
        // either.
        if (clips && !inside)
            return null;

        for (var i = branch.children.Count - 1; i >= 0; i--)
        {
            if (branch.children[i].IsShown && ObjectAt(branch.children[i], point) is { } hit)
                return hit;
        }

        return inside ? branch : null;
    }
}
