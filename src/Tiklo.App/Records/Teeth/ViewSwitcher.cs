namespace Tiklo.App.Records.Teeth;

/// <summary>Turns a mouth round to its inside, or opens it to its biting surfaces, and has that side painted.</summary>
public abstract class ViewSwitcher : Component
{
    public const float JawAngle = 45;

    public required Transform toothbase, upper, lower;

    /// <summary>The captions of the outside, the inside and the biting view.</summary>
    public SceneObject? Position1, Position2, Position3;

    /// <summary>1 while the mouth is turned round, and while it is open. It is never both.</summary>
    public int rotateCount, biteCount;

    /// <summary>There is a record to paint.</summary>
    public bool _datahas;

    public RecordView br => field ??= Object.Get<RecordView>()!;

    public void Rotating() => Pose(turned: 1 - rotateCount, open: 0);

    public void Open() => Pose(turned: 0, open: 1 - biteCount);

    /// <summary>Paints the side that faces the viewer.</summary>
    public void Repaint()
    {
        if (!_datahas)
            return;

        if (biteCount == 1)
            br.BrushBiting();
        else if (rotateCount == 1)
            br.BrushInSide();
        else
            br.BrushOutSide();
    }

    protected override void OnEnabled() => Pose(turned: 0, open: 0);

    void Pose(int turned, int open)
    {
        (rotateCount, biteCount) = (turned, open);
        toothbase.LocalEuler = new(0, 180 * turned, 0);
        upper.LocalEuler = new(-JawAngle * open, 0, 0);
        lower.LocalEuler = new(JawAngle * open, 0, 0);
        Position1?.SetActive(turned == 0 && open == 0);
        Position2?.SetActive(turned == 1);
        Position3?.SetActive(open == 1);
        Repaint();
    }
}
