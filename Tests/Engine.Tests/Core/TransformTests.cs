/*
 * Checks the placement maths and the hierarchy rules of Transform: the order of Euler turns, world
 * and local values under a parent, reparenting, sibling order, and the LookAt, Translate and
 * Rotate operations. Expected values are worked out by hand or with System.Numerics quaternions,
 * then compared through Near, because float results carry rounding errors. Each test opens a
 * TestWorld before it creates objects.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Core
{
    public class TransformTests
    {
        /// <summary>
        /// Turns degrees, the unit of the Euler properties, into the radians that
        /// CreateFromAxisAngle expects.
        /// </summary>
        private const float Deg = MathF.PI / 180f;

        /// <summary>
        /// Compares the distance between the two points, so eps limits the combined error of the
        /// three components rather than each one alone.
        /// </summary>
        private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
            Assert.True(Vector3.Distance(expected, actual) < eps, "expected " + expected + " but got " + actual);

        /// <summary>
        /// Covers single axes, mixed and negative angles, and a yaw of 370, which is the same turn
        /// as 10 and lies outside the range that is read back.
        /// </summary>
        public static IEnumerable<object[]> EulerCases() => new[]
        {
            new object[] { new Vector3(0, 0, 0) },
            new object[] { new Vector3(30, 0, 0) },
            new object[] { new Vector3(0, 90, 0) },
            new object[] { new Vector3(0, 0, 45) },
            new object[] { new Vector3(10, 20, 30) },
            new object[] { new Vector3(-10, -20, -30) },
            new object[] { new Vector3(80, 200, 300) },
            new object[] { new Vector3(0, 370, 0) },
        };

        [Theory]
        [MemberData(nameof(EulerCases))]
        public void EulerAnglesApplyZThenXThenYAndReadBackInZeroTo360(Vector3 degrees)
        {
            using var world = new TestWorld();
            var t = new SceneObject().transform;
            t.eulerAngles = degrees;

            var z = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * Deg);
            var x = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * Deg);
            var y = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * Deg);
            // Has three different components that are not zero, so a swapped axis or a turned sign
            // moves it to another place.
            var probe = new Vector3(0.3f, -0.5f, 0.8f);
            // The innermost call is applied first: roll about Z, then pitch about X, then yaw
            // about Y, all about fixed axes.
            var expected = Vector3.Transform(Vector3.Transform(Vector3.Transform(probe, z), x), y);
            Near(expected, Vector3.Transform(probe, t.rotation));

            var read = t.eulerAngles;
            foreach (var angle in new[] { read.X, read.Y, read.Z })
            {
                // The upper limit lies just under 360, so a full turn must read as 0 and a
                // negative angle must be wrapped, -10 for instance to 350.
                Assert.InRange(angle, 0f, 359.9999f);
            }

            // Reading back and applying again gives the same rotation (angles may differ, e.g. past 90 pitch).
            var again = new SceneObject().transform;
            again.eulerAngles = read;
            Near(Vector3.Transform(probe, t.rotation), Vector3.Transform(probe, again.rotation));
        }

        [Theory]
        [InlineData(10, 20, 30)]
        [InlineData(350, 0, 0)]
        [InlineData(0, 270, 0)]
        [InlineData(45, 135, 225)]
        public void AnglesWithinRangeReadBackAsWritten(float x, float y, float z)
        {
            using var world = new TestWorld();
            var t = new SceneObject().transform;
            t.localEulerAngles = new Vector3(x, y, z);
            // The tolerance is in degrees here. The pitch values lie within 90 degrees of level,
            // 350 being the same as -10, and there the same three angles come back.
            Near(new Vector3(x, y, z), t.localEulerAngles, 1e-2f);
        }

        [Fact]
        public void YawTurnsNorthToEastAndPitchTiltsForwardDown()
        {
            using var world = new TestWorld();
            var t = new SceneObject().transform;
            t.eulerAngles = new Vector3(0, 90, 0);
            // Forward is +Z at rest, so a yaw of 90 brings it to +X.
            Near(Vector3.UnitX, t.forward);
            t.eulerAngles = new Vector3(90, 0, 0);
            Near(-Vector3.UnitY, t.forward);
            // At a pitch of 90, yaw and roll turn about the same line and cannot be told apart,
            // but the pitch itself must still read as 90.
            Assert.Equal(90f, t.eulerAngles.X, 2);
        }

        [Fact]
        public void WorldPlacementComposesThroughParentsAndSetParentKeepsWorldOrLocalAsAsked()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("P").transform;
            parent.position = new Vector3(10, 0, 0);
            parent.eulerAngles = new Vector3(0, 90, 0);
            parent.localScale = new Vector3(2, 2, 2);
            var child = new SceneObject("C").transform;
            child.position = new Vector3(0, 0, 1);

            // The world placement stays, so the child's local values have to cancel the parent's
            // offset, quarter turn and scale of 2.
            child.SetParent(parent, worldPositionStays: true);
            Near(new Vector3(0, 0, 1), child.position);
            Near(Vector3.Zero, child.eulerAngles);
            Near(Vector3.One, child.lossyScale);

            child.localPosition = new Vector3(0, 0, 1);
            // Local (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw to (2, 0, 0) and moved by
            // 10 to (12, 0, 0).
            Near(new Vector3(12, 0, 0), child.position);
            // The local values stay as they are, and without a parent they are the world values.
            child.SetParent(null, worldPositionStays: false);
            Near(new Vector3(0, 0, 1), child.position);
            child.SetParent(parent, worldPositionStays: false);
            Near(new Vector3(12, 0, 0), child.position);
            Near(new Vector3(12, 0, 0), parent.TransformPoint(new Vector3(0, 0, 1)));
            Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(new Vector3(12, 0, 0)));
            // A direction is only rotated and keeps its length of 1, while a vector is also
            // scaled, to a length of 2. Neither takes on the parent's position, unlike the point
            // above.
            Near(Vector3.UnitX, parent.TransformDirection(Vector3.UnitZ));
            Near(new Vector3(2, 0, 0), parent.TransformVector(Vector3.UnitZ));

            child.position = new Vector3(10, 4, 0);
            // The child is 4 above the parent. The yaw leaves y alone and the scale of 2 halves
            // it, so the local y is 2.
            Near(new Vector3(0, 2, 0), child.localPosition);
            // The child already hangs below this parent, so the call would close a loop in the
            // hierarchy and must throw.
            Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
        }

        [Fact]
        public void SiblingOrderFindAndEnumerationFollowTheChildList()
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root").transform;
            var names = new[] { "A", "B", "C" };
            foreach (var name in names)
            {
                new SceneObject(name).transform.SetParent(root);
            }

            var deep = new SceneObject("Deep").transform;
            deep.SetParent(root.GetChild(1));

            root.GetChild(2).SetAsFirstSibling();
            var order = new List<string>();
            // Enumerating a Transform yields its direct children in sibling order, so Deep, a
            // grandchild, does not appear.
            foreach (Transform child in root)
            {
                order.Add(child.sceneObject.name);
            }

            Assert.Equal(new[] { "C", "A", "B" }, order);
            Assert.Equal(2, root.Find("B")!.GetSiblingIndex());
            // A slash in the path goes down one level, and a step that finds no child gives null.
            Assert.Same(deep, root.Find("B/Deep"));
            Assert.Null(root.Find("B/Missing"));
            Assert.Same(root, deep.root);
            // A root's index counts among the roots of the scene: 0 while it is alone, and 1 once
            // it has moved behind the second root.
            Assert.Equal(0, root.GetSiblingIndex());
            new SceneObject("Second root");
            root.SetAsLastSibling();
            Assert.Equal(1, root.GetSiblingIndex());
        }

        [Fact]
        public void LookAtRotateAndTranslate()
        {
            using var world = new TestWorld();
            var t = new SceneObject().transform;
            t.position = new Vector3(1, 0, 1);
            t.LookAt(new Vector3(5, 0, 1), Vector3.UnitY);
            Near(Vector3.UnitX, t.forward);
            Near(Vector3.UnitY, t.up);

            // Without a Space argument the move follows the object's own axes. Forward is +X after
            // LookAt, so x goes from 1 to 3; with Space.World the same vector raises z from 1 to 3
            // instead.
            t.Translate(new Vector3(0, 0, 2));
            Near(new Vector3(3, 0, 1), t.position);
            t.Translate(new Vector3(0, 0, 2), Space.World);
            Near(new Vector3(3, 0, 3), t.position);

            // Takes back the yaw of 90 that LookAt left, so forward is +Z again.
            t.Rotate(new Vector3(0, -90, 0));
            Near(Vector3.UnitZ, t.forward);
            // Earlier moves may have set the flag, so it is cleared here and the next Rotate alone
            // has to raise it.
            t.hasChanged = false;
            t.Rotate(new Vector3(0, 90, 0), Space.World);
            Near(Vector3.UnitX, t.forward);
            Assert.True(t.hasChanged);
        }
    }
}
