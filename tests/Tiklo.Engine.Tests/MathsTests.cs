/*
 * Checks rotations and parented transforms against known values and by round trips. The table
 * fixes the convention, that is, the order of the axes and their signs, while the random test
 * checks that angles read back describe the same rotation. Results are compared by distance, since
 * float sums are rarely exact.
 */
using CsCheck;

namespace Tiklo.Engine.Tests;

public class MathsTests
{
    public static TheoryData<float[]> References =>
    [
        // Euler set | quaternion | reads back | turns (0, 0, 1) into
        [0, 90, 0, /**/ 0, .7071f, 0, .7071f, /**/ 0, 90, 0, /**/ 1, 0, 0],
        [-30, 0, 0, /**/ -.2588f, 0, 0, .9659f, /**/ 330, 0, 0, /**/ 0, .5f, .866f],
        [120, 0, 0, /**/ .866f, 0, 0, .5f, /**/ 60, 180, 180, /**/ 0, -.866f, -.5f],
        [30, 45, 60, /**/ .3919f, .2006f, .3604f, .8224f, /**/ 30, 45, 60, /**/ .612f, -.5f, .612f],
    ];

    [Theory, MemberData(nameof(References))]
    public void Euler_angles_follow_the_left_handed_convention(float[] row)
    {
        var rotation = Rotations.Euler(new Vector3(row));
        // Compares the components themselves, so the sign of the quaternion counts here, although
        // q and -q turn alike.
        Assert.InRange((rotation - new Quaternion(row[3], row[4], row[5], row[6])).Length(), 0, 1e-3);
        Assert.InRange(Vector3.Distance(rotation.ToEuler(), new(row.AsSpan(7))), 0, 1e-2);
        Assert.InRange(Vector3.Distance(rotation.Turn(Vector3.UnitZ), new(row.AsSpan(10))), 0, 1e-3);
    }

    [Fact]
    public void Any_rotation_reads_back_as_angles_that_make_it_again()
    {
        // Multiples of 90 are mixed in because random floats would hardly ever hit the poles,
        // where two of the angles merge.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.Euler(x, y, z);
            var read = rotation.ToEuler();
            // X must read back within 90 degrees of level, so 120 returns as 60 with Y and Z
            // turned by 180. The absolute value accepts -q as the same rotation.
            return read.X is (>= 0 and <= 90) or (>= 270 and < 360)
                && MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(read))) > 0.99999f;
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_be_placed_in_the_world()
    {
        var child = new SceneObject("Child").At(0, 0, 1).Transform;
        var parent = new SceneObject("Parent").Holding(child.Object).Scaled(2);
        Assert.Equal(new(0, 0, 2), child.Position);

        parent.At(5, 0).Turned(0, 90, 0);
        Assert.InRange(Vector3.Distance(new(7, 0, 0), child.Position), 0, 1e-5);
        child.Position = new(5, 0, 2);
        // From the parent at (5, 0, 0) the offset is (0, 0, 2). Undoing the quarter turn gives
        // (-2, 0, 0), and halving for the scale gives (-1, 0, 0).
        Assert.InRange(Vector3.Distance(new(-1, 0, 0), child.LocalPosition), 0, 1e-5);
    }
}
