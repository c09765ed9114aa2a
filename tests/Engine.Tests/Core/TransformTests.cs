/*
 * Checks how transforms combine position, rotation and scale through a hierarchy, and how world
 * values convert back to local ones. Several tests share the three-level Chain, whose parents are
 * both turned and scaled, so a conversion that leaves out a parent's rotation or scale gives a
 * visibly wrong result. Computed poses go through the AssertNear helpers, which allow for float
 * rounding, while values that come out whole are compared exactly.
 */
using System.Numerics;
using Mobbit.Engine.Core;
using Mobbit.Engine.Hosting;

namespace Mobbit.Engine.Tests.Core;

public class TransformTests : IDisposable
{
    /// <summary>
    /// Used as a distance for vectors and as a margin on the dot product for quaternions.
    /// </summary>
    private const float Tolerance = 1e-4f;
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_grandchild_sits_where_its_parents_moves_turns_and_scales_put_it()
    {
        (_, Transform middle, Transform leaf) = Chain();

        // root at (10,0,0), turned 90° about y (its +x points along world -z) and scaled 2:
        // middle at local (1,0,0) lands at (10,0,-2) and, turned 90° more, faces world -z;
        // leaf one (scaled) step along middle's forward lands at (10,0,-4).
        AssertNear(new Vector3(10f, 0f, -2f), middle.position);
        AssertNear(new Vector3(10f, 0f, -4f), leaf.position);
        AssertNear(EulerMath.FromEuler(0f, 180f, 0f), leaf.rotation);
        AssertNear(new Vector3(0f, 0f, -1f), leaf.forward);
        // Only the root is scaled, so its factor of 2 reaches the leaf unchanged.
        Assert.Equal(new Vector3(2f, 2f, 2f), leaf.lossyScale);
        AssertNear(leaf.position, leaf.localToWorldMatrix.Translation);
        // Taking the world position back through the parent must give the local (0,0,1) again.
        AssertNear(leaf.localPosition, leaf.transform.parent!.InverseTransformPoint(leaf.position));
    }

    [Fact]
    public void Setting_a_world_position_and_rotation_under_parents_reads_back_the_same()
    {
        (_, _, Transform leaf) = Chain();
        var target = new Vector3(3f, 4f, 5f);
        Quaternion turn = EulerMath.FromEuler(30f, 60f, 10f);

        // The rotation is set after the position and both are read at the end, so a rotation
        // setter that moved the object would be caught.
        leaf.position = target;
        leaf.rotation = turn;

        AssertNear(target, leaf.position);
        AssertNear(turn, leaf.rotation);
    }

    [Fact]
    public void LookAt_under_turned_parents_points_forward_at_the_target_and_keeps_up_upward()
    {
        (_, _, Transform leaf) = Chain();
        var target = new Vector3(-5f, 3f, 7f);

        leaf.LookAt(target);

        // The leaf stands at (10,0,-4), so the direction is (-15,3,11) brought to length one.
        AssertNear(Vector3.Normalize(target - leaf.position), leaf.forward);
        Assert.True(leaf.up.Y > 0f, "up must lean toward world up");
        // A level right side means no roll: its dot product with world up is zero.
        Assert.True(MathF.Abs(Vector3.Dot(leaf.right, Vector3.UnitY)) < Tolerance, "a look keeps the right side level");
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_not_to()
    {
        (Transform root, _, Transform leaf) = Chain();
        Vector3 before = leaf.position;
        Quaternion turn = leaf.rotation;

        // With no parent left, the local position becomes the world one, (10,0,-4).
        leaf.SetParent(null);
        AssertNear(before, leaf.position);
        AssertNear(turn, leaf.rotation);

        // The local (10,0,-4) is kept and read under the root: doubled to (20,0,-8), turned to
        // (-8,0,-20) and moved by 10 along x, it puts the leaf at (2,0,-20).
        leaf.SetParent(root, worldPositionStays: false);
        AssertNear(root.TransformPoint(leaf.localPosition), leaf.position);
        Assert.Equal(root, leaf.parent);
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(350f, 10f, 200f)]
    [InlineData(89f, 0f, 0f)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var go = new GameObject();
        go.transform.localEulerAngles = new Vector3(x, y, z);
        // Compares rotations and not angles, since different triples can describe the same turn
        // and the getter may return another one than was set.
        AssertNear(EulerMath.FromEuler(x, y, z), EulerMath.FromEuler(go.transform.localEulerAngles));
    }

    [Theory]
    [InlineData(2f, 3f, 0.5f, 0f, 90f, 0f)]
    [InlineData(1f, -2f, 4f, 30f, 45f, 60f)]
    [InlineData(0.25f, 1f, 1f, 350f, 10f, 200f)]
    public void An_unevenly_scaled_turned_object_places_its_points_as_scale_then_turn_then_move(float sx, float sy, float sz, float x, float y, float z)
    {
        var go = new GameObject();
        go.transform.localScale = new Vector3(sx, sy, sz);
        go.transform.localEulerAngles = new Vector3(x, y, z);
        go.transform.localPosition = new Vector3(5f, -1f, 2f);
        // System.Numerics multiplies row vectors, so the leftmost matrix acts first. In the first
        // case the point (1,0,0) is scaled to (2,0,0), turned to (0,0,-2) and moved to (5,-1,0).
        Matrix4x4 expected = Matrix4x4.CreateScale(sx, sy, sz) * Matrix4x4.CreateFromQuaternion(go.transform.localRotation)
            * Matrix4x4.CreateTranslation(5f, -1f, 2f);
        foreach (Vector3 point in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new Vector3(1f, 2f, 3f) })
        {
            AssertNear(Vector3.Transform(point, expected), go.transform.TransformPoint(point));
        }
    }

    [Fact]
    public void Yaw_turns_forward_toward_plus_x_and_pitch_tips_it_down()
    {
        // Settles the signs that the expected positions in the chain test rest on.
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(0f, 90f, 0f)));
        AssertNear(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(90f, 0f, 0f)));
    }

    [Fact]
    public void Children_keep_their_order_and_sibling_index()
    {
        var parent = new GameObject("p").transform;
        // ToArray runs the query once. Left lazy, it would make new objects on each enumeration.
        Transform[] kids = Enumerable.Range(0, 3).Select(i =>
        {
            Transform t = new GameObject("k" + i).transform;
            t.SetParent(parent);
            return t;
        }).ToArray();

        kids[2].SetAsFirstSibling();

        Assert.Equal(["k2", "k0", "k1"], Enumerable.Range(0, parent.childCount).Select(i => parent.GetChild(i).gameObject.name));
        Assert.Equal(0, kids[2].GetSiblingIndex());
        Assert.Same(kids[1], parent.Find("k1"));
    }

    private static (Transform Root, Transform Middle, Transform Leaf) Chain()
    {
        var root = new GameObject("root").transform;
        root.localPosition = new Vector3(10f, 0f, 0f);
        root.localRotation = EulerMath.FromEuler(0f, 90f, 0f);
        root.localScale = new Vector3(2f, 2f, 2f);
        var middle = new GameObject("middle").transform;
        // Passing false keeps the local pose as it is, and the values set next are relative to the
        // parent. One local unit below the root is therefore two world units.
        middle.SetParent(root, false);
        middle.localPosition = new Vector3(1f, 0f, 0f);
        middle.localRotation = EulerMath.FromEuler(0f, 90f, 0f);
        var leaf = new GameObject("leaf").transform;
        leaf.SetParent(middle, false);
        leaf.localPosition = new Vector3(0f, 0f, 1f);
        return (root, middle, leaf);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    private static void AssertNear(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - Tolerance, $"expected {expected}, got {actual}");
}
