/*
 * Moves a display brush by mouse: sideways motion changes an angle kept within 0 to 180, the angle
 * selects an upper tooth, and the brush goes to that tooth's position and turns towards the
 * centre. The position and angle arrays run in parallel, upper teeth in the first half and lower
 * in the second. OnStart writes the positions to a data file, from which LoadToothPositions can
 * read them back. A click starts a routine that pulses the scale of this component's own object.
 */
using System.Buffers;
using MessagePack;

namespace Tiklo.App.Brush.Tools;

/// <summary>For developers: steps a brush over stored tooth positions with the mouse. A click makes it pulse.</summary>
public sealed class TeethTracker : Component
{
    public const string FileName = "/toothcoordiate.dat";

    public required SceneObject brush;

    /// <summary>One entry for each tooth: the upper teeth, then the lower, each by falling angle.</summary>
    public required Vector3[] teethPosition;
    public required float[] anglesBetweenCenter, anglePerDistances;
    public Vector3 center;
    public float angle;

    /// <summary>How many times its size the object grows to in a pulse.</summary>
    public float tweekRatio = 1.1f;

    Vector3 originScale;
    Routine? pulse;

    public void SaveToothPositions()
    {
        var bytes = new ArrayBufferWriter<byte>();
        foreach (var position in teethPosition)
            MessagePackSerializer.Serialize(bytes, position);
        DataFiles.Replace(Host.DataFile(FileName), bytes.WrittenSpan);
    }

    public void LoadToothPositions() => teethPosition = DataFiles.Read(Host.DataFile(FileName), bytes =>
    {
        var reader = new MessagePackReader(bytes);
        // The file holds the vectors back to back with no count, so the present array's length
        // decides how many are read. It must not exceed the number saved.
        var positions = new Vector3[teethPosition.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = MessagePackSerializer.Deserialize<Vector3>(ref reader);
        return positions;
    }) ?? teethPosition;

    /// <summary>-1 when no upper tooth lies below the angle.</summary>
    public int GetIndexFromUpperTeeth(float angle) => FirstBelow(angle, 0, anglesBetweenCenter.Length / 2);

    /// <summary>
    /// The index counts from the start of the whole array: with 20 angles the result is 10 to 19,
    /// or -1.
    /// </summary>
    public int GetIndexFromLowerTeeth(float angle) =>
        FirstBelow(angle, anglesBetweenCenter.Length / 2, anglesBetweenCenter.Length);

    public void SetUpperToothBrushPos(float angle)
    {
        // Rotating about the brush's own position turns it without moving it. Without a match it
        // stays as it is.
        if (GetIndexFromLowerTeeth(angle) is >= 0 and var tooth)
            brush.Transform.RotateAround(brush.Transform.Position, Vector3.UnitY, anglePerDistances[tooth]);
    }

    public void Tweek(float seconds, int count)
    {
        // Two pulses at once could pull against each other for ever.
        pulse?.Stop();
        pulse = StartRoutine(Pulse(seconds, count));
    }

    protected override void OnStart()
    {
        angle = 0;
        SaveToothPositions();
        // The resting size that each pulse is measured against. It is taken once, so a pulse cut
        // short by the next click does not shift it.
        originScale = Transform.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            Tweek(1.5f, 3);

        angle = Math.Clamp(angle + Input.MouseX * 10, 0, 180);
        if (GetIndexFromUpperTeeth(angle) is >= 0 and var tooth)
        {
            Log.Debug($"{teethPosition[tooth]}");
            // Divides by the x scale of this object's parent for all three axes, so it counts on a
            // uniform scale and on there being a parent.
            brush.Transform.LocalPosition = teethPosition[tooth] / Object.Parent!.Transform.LocalScale.X;
        }

        brush.Transform.Rotation = Rotations.Looking(center - brush.Transform.LocalPosition);
    }

    int FirstBelow(float limit, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            // The angles fall within each half, so the first one below the limit is also the
            // closest below. For 170, 150, 130 a limit of 160 gives the second entry, and a limit
            // of exactly 150 gives the third.
            if (anglesBetweenCenter[i] < limit)
                return i;
        }

        return -1;
    }

    IEnumerator<Wait> Pulse(float seconds, int count)
    {
        // Scale gained per second on each axis. For 1.5 seconds and 3 pulses it is 1.1 / (2 * 1.5
        // / 3) = 1.1.
        var speed = new Vector3(tweekRatio / (2 * seconds / count));
        for (var i = 0; i < count; i++)
        {
            for (; Transform.LocalScale.Length() <= originScale.Length() * tweekRatio; Transform.LocalScale += speed * Time.Delta)
                yield return Wait.Frame;
            for (; Transform.LocalScale.Length() >= originScale.Length(); Transform.LocalScale -= speed * Time.Delta)
                yield return Wait.Frame;
        }
    }
}
