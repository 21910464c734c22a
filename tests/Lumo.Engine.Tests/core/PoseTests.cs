/*
 * Checks node positions, turns and scales, including mirrored and collapsed parents. The tests set
 * a pose through world or local properties, change the parent, and compare points or angles before
 * and after. Comparisons go through AssertNear where rounding is expected.
 */
namespace Lumo.Engine.Tests;

public class PoseTests : EngineTest
{
    /// <summary>
    /// A half turn about x reads back as half turns about y and z, which is the same orientation.
    /// At x = 90 the y and z turns share an axis, and the whole turn is reported as y.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 30, 0, 180, 30)]
    [InlineData(0, 0, -20, 0, 0, 340)]
    [InlineData(-50, 10, 180, 310, 10, 180)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 0, 359.999f, 0, 0, -0.001f)]
    public void Euler_angles_read_back_in_their_usual_range(float x, float y, float z, float rx, float ry, float rz) =>
        AssertNear(new(rx, ry, rz), new Node("") { LocalEulerAngles = new(x, y, z) }.LocalEulerAngles);

    /// <summary>
    /// Traced: z takes X to Y, x takes Y to Z, and y takes Z back to X. Another order would end
    /// elsewhere.
    /// </summary>
    [Fact]
    public void Turns_apply_about_z_then_x_then_y() =>
        AssertNear(Vector3.UnitX, Vector3.UnitX.RotatedBy(Rotations.FromEuler(90, 90, 90)));

    /// <summary>
    /// The first two rows mirror the parent on one axis.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 0)]
    [InlineData(2, -2, 0)]
    [InlineData(3, 3, 180)]
    public void A_node_looks_the_same_under_a_new_parent_and_after_leaving_it(float sx, float sy, float flip)
    {
        var parent = new Node("")
        {
            Position = new(5, 1, 2),
            LocalScale = new(sx, sy, 1),
            EulerAngles = new(0, flip, 40),
        };
        var node = new Node("")
        {
            Position = new(1, 2, 3),
            LocalScale = new(-0.7f, 0.5f, 1),
            EulerAngles = new(0, 0, 25),
        };
        // Taken before reparenting, as the fixed point that the later checks compare with.
        var corner = node.ToWorld(Vector3.One);

        node.SetParent(parent);
        AssertNear(corner, node.ToWorld(Vector3.One));
        AssertNear(Vector3.One, node.ToLocal(corner));
        AssertNear(new(0, 0, 25), node.EulerAngles);

        node.SetParent(null);
        AssertNear(corner, node.ToWorld(Vector3.One));
        AssertNear(new(-0.7f, 0.5f, 1), node.LocalScale);
    }

    [Fact]
    public void Nothing_that_is_not_a_number_gets_into_a_pose()
    {
        // A zero scale cannot be inverted, and a default quaternion is all zeros, not the
        // identity.
        var parent = new Node("") { LocalScale = Vector3.Zero, LocalRotation = default };
        var node = new Node("") { Position = Vector3.One };
        node.SetParent(parent);
        parent.LocalScale = Vector3.One;
        // With the scale restored, the node sits exactly on its parent: the local pose fell back
        // to neutral values when it could not be worked out.
        Assert.Equal(Matrix4x4.Identity, node.WorldMatrix);

        // Flat in x and z only, so the parent still has no inverse while y stays usable.
        parent.LocalScale = new(0, 2, 0);
        parent.EulerAngles = new(10, 20, 30);
        node.Position = new(3, 4, 5);
        node.Rotation = Rotations.FromEuler(0, 0, 45);
        var child = new Node("", parent);
        child.SetParent(node);
        Vector3[] readings =
        [
            node.EulerAngles,
            node.WorldScale,
            node.ToLocal(Vector3.One),
            node.ToLocalDirection(Vector3.UnitY),
            child.Position,
            child.LocalPosition,
            child.EulerAngles,
        ];
        Assert.All(readings, reading => Assert.True(reading.IsFinite(), $"{reading}"));

        var before = node.LocalPosition;
        node.Position = new Vector3(float.NaN);
        ExpectError("not a number");
        // The bad position is refused and logged, and the old one stays.
        Assert.Equal(before, node.LocalPosition);
    }
}
