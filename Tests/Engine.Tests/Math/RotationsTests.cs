/*
 * Fixes the rotation conventions that the Rotations helpers lay over System.Numerics quaternions:
 * angles in degrees, Z applied first, then X, then Y, with +Z as forward and +Y as up. Euler and
 * ToEuler are checked as a pair, both against a table and by round trips. LookRotation,
 * FromToRotation and RotateTowards are then checked by what they do to vectors or by the angle
 * left over. The private asserts at the top hold the tolerances that most tests rely on.
 */
using System;
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class RotationsTests
    {
        private static void AssertClose(Vector3 expected, Vector3 actual, float epsilon = 1e-4f) =>
            Assert.True(Vectors.Approximately(expected, actual, epsilon), "expected " + expected + ", got " + actual);

        /// <summary>
        /// Compares by the angle between the two rotations, in degrees. Comparing components would
        /// be wrong, because a quaternion and its negation describe the same rotation.
        /// </summary>
        private static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
            Assert.True(Rotations.Angle(expected, actual) < 0.05f, "expected " + expected + ", got " + actual);

        /// <summary>
        /// Uses DeltaAngle so that values on either side of the wrap, such as 359.999 and 0, count
        /// as close.
        /// </summary>
        private static void AssertAnglesClose(Vector3 expected, Vector3 actual)
        {
            Assert.True(MathF.Abs(Mathf.DeltaAngle(expected.X, actual.X)) < 0.01f, "x: " + actual);
            Assert.True(MathF.Abs(Mathf.DeltaAngle(expected.Y, actual.Y)) < 0.01f, "y: " + actual);
            Assert.True(MathF.Abs(Mathf.DeltaAngle(expected.Z, actual.Z)) < 0.01f, "z: " + actual);
        }

        /// <summary>
        /// Each row holds the angles given to Euler and the angles expected from ToEuler. Negative
        /// or oversized angles come back wrapped, for example -30 as 330 and 450 as 90.
        /// </summary>
        public static TheoryData<Vector3, Vector3> EulerReadBack => new()
        {
            { new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 0f) },
            { new Vector3(30f, 0f, 0f), new Vector3(30f, 0f, 0f) },
            { new Vector3(-30f, 0f, 0f), new Vector3(330f, 0f, 0f) },
            { new Vector3(0f, -90f, 0f), new Vector3(0f, 270f, 0f) },
            { new Vector3(0f, 450f, 0f), new Vector3(0f, 90f, 0f) },
            { new Vector3(0f, 0f, -45f), new Vector3(0f, 0f, 315f) },
            { new Vector3(20f, 130f, 70f), new Vector3(20f, 130f, 70f) },
            { new Vector3(-60f, 200f, -170f), new Vector3(300f, 200f, 190f) },
            { new Vector3(89f, 10f, 5f), new Vector3(89f, 10f, 5f) },
            // X past 90 reads back as the other triple of the same rotation.
            { new Vector3(120f, 0f, 0f), new Vector3(60f, 180f, 180f) },
            // Straight down: yaw and roll share one axis; it all reads back as yaw.
            { new Vector3(90f, 30f, 0f), new Vector3(90f, 30f, 0f) },
            { new Vector3(90f, 0f, 30f), new Vector3(90f, 330f, 0f) },
        };

        [Theory]
        [MemberData(nameof(EulerReadBack))]
        public void EulerAnglesReadBackInZeroTo360(Vector3 given, Vector3 expected)
        {
            var q = Rotations.Euler(given);
            var read = Rotations.ToEuler(q);
            foreach (float angle in new[] { read.X, read.Y, read.Z })
            {
                Assert.InRange(angle, 0f, 359.99999f);
            }

            AssertAnglesClose(expected, read);
            // Whatever triple was read back, it must rebuild the same rotation.
            AssertSameRotation(q, Rotations.Euler(read));
        }

        [Fact]
        public void EulerAppliesZThenXThenY()
        {
            var q = Rotations.Euler(30f, 50f, 70f);
            // In a quaternion product the right-hand factor acts first, so Z stands last here.
            var composed = Rotations.AngleAxis(50f, Vector3.UnitY) * Rotations.AngleAxis(30f, Vector3.UnitX) * Rotations.AngleAxis(70f, Vector3.UnitZ);
            var v = new Vector3(0.3f, -0.4f, 0.8f);
            // The same three turns applied one by one, the innermost being Z. This checks the
            // order without relying on quaternion multiplication.
            var stepwise = Vector3.Transform(Vector3.Transform(Vector3.Transform(v, Rotations.AngleAxis(70f, Vector3.UnitZ)), Rotations.AngleAxis(30f, Vector3.UnitX)), Rotations.AngleAxis(50f, Vector3.UnitY));
            AssertClose(stepwise, Vector3.Transform(v, q));
            AssertSameRotation(composed, q);
        }

        [Fact]
        public void RandomRotationsRoundTripThroughEuler()
        {
            // The fixed seed makes a failure repeatable. Angles span -360 to 360, so wrapping and
            // pitches past 90 are covered.
            var random = new Random(7);
            for (int i = 0; i < 500; i++)
            {
                var q = Rotations.Euler((float)random.NextDouble() * 720f - 360f, (float)random.NextDouble() * 720f - 360f, (float)random.NextDouble() * 720f - 360f);
                // Compares rotations and not angles, since several triples can describe one
                // rotation and ToEuler returns just one of them.
                AssertSameRotation(q, Rotations.Euler(Rotations.ToEuler(q)));
            }
        }

        [Fact]
        public void PositiveTurnsAreClockwiseLookingAlongTheAxis()
        {
            // Looking down from above (along -Y is looking down; +Y axis points up), +Z (North) turns to +X (East).
            AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.AngleAxis(90f, Vector3.UnitY)));
            AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0f, 90f, 0f)));
            // Pitching forward by +X lowers the nose.
            AssertClose(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotations.Euler(90f, 0f, 0f)));
            // Rolling by +Z takes +X up towards +Y.
            AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Rotations.Euler(0f, 0f, 90f)));
            AssertSameRotation(Rotations.Euler(0f, 37f, 0f), Rotations.AngleAxis(37f, Vector3.UnitY));
            // SignedAngle follows the same handedness: from +Z to +X about +Y is +90.
            Assert.Equal(90f, Vectors.SignedAngle(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 3);
        }

        /// <summary>
        /// Pairs of forward and up. They include a reversed view, forwards that are not unit
        /// length, one almost parallel to up, and a tilted up that is not unit length.
        /// </summary>
        public static TheoryData<Vector3, Vector3> LookCases => new()
        {
            { Vector3.UnitZ, Vector3.UnitY },
            { Vector3.UnitX, Vector3.UnitY },
            { -Vector3.UnitZ, Vector3.UnitY },
            { new Vector3(1f, -2f, 3f), Vector3.UnitY },
            { new Vector3(0f, -1f, 0.001f), Vector3.UnitY },
            { new Vector3(0.3f, 0.2f, -0.5f), new Vector3(1f, 1f, 0f) },
        };

        [Theory]
        [MemberData(nameof(LookCases))]
        public void LookRotationPointsForwardAndKeepsUpUp(Vector3 forward, Vector3 up)
        {
            // The raw vectors go in unnormalised on purpose of the check: LookRotation has to cope
            // with their lengths, while f is the unit direction expected.
            var q = Rotations.LookRotation(forward, up);
            var f = Vector3.Normalize(forward);
            AssertClose(f, Vector3.Transform(Vector3.UnitZ, q));

            // The rotated up lies in the plane of forward and the wished up, on the wished side.
            var rotatedUp = Vector3.Transform(Vector3.UnitY, q);
            // The cross product is the normal of the plane through forward and up, so a zero dot
            // means the rotated up lies in that plane. The upside-down solution passes this too,
            // and the next assertion rules it out.
            Assert.True(MathF.Abs(Vector3.Dot(rotatedUp, Vector3.Cross(f, up))) < 1e-3f);
            Assert.True(Vector3.Dot(rotatedUp, up) > 0f);
        }

        [Fact]
        public void LookRotationAgreesWithEuler()
        {
            AssertSameRotation(Rotations.Euler(0f, 90f, 0f), Rotations.LookRotation(Vector3.UnitX, Vector3.UnitY));
            AssertSameRotation(Rotations.Euler(0f, 180f, 0f), Rotations.LookRotation(-Vector3.UnitZ, Vector3.UnitY));
            // Equal parts down and forward make a 45 degree pitch, and lowering the nose is
            // positive X.
            AssertSameRotation(Rotations.Euler(45f, 0f, 0f), Rotations.LookRotation(new Vector3(0f, -1f, 1f), Vector3.UnitY));
            var e = new Vector3(20f, 130f, 70f);
            var q = Rotations.Euler(e);
            // A rotation's own forward and up directions are enough to rebuild it, roll included.
            AssertSameRotation(q, Rotations.LookRotation(Vector3.Transform(Vector3.UnitZ, q), Vector3.Transform(Vector3.UnitY, q)));
        }

        [Fact]
        public void DegenerateLookRotationsStayDefined()
        {
            // A zero forward has no direction, so the result falls back to identity.
            Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vector3.UnitY));
            // With forward parallel to up the roll is undetermined, so only the forward direction
            // is checked.
            var straightUp = Rotations.LookRotation(Vector3.UnitY, Vector3.UnitY);
            AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, straightUp));
        }

        /// <summary>
        /// The second case is a half turn between opposite directions, where the axis is not
        /// unique. The third uses vectors of different lengths.
        /// </summary>
        [Theory]
        [InlineData(1f, 0f, 0f, 0f, 1f, 0f)]
        [InlineData(0f, 0f, 1f, 0f, 0f, -1f)]
        [InlineData(1f, 2f, 3f, -3f, 0.5f, 2f)]
        public void FromToRotationTurnsOneDirectionOntoTheOther(float fx, float fy, float fz, float tx, float ty, float tz)
        {
            var from = new Vector3(fx, fy, fz);
            var to = new Vector3(tx, ty, tz);
            var q = Rotations.FromToRotation(from, to);
            // Both sides are normalised because the rotation matches directions and keeps the
            // length of from.
            AssertClose(Vector3.Normalize(to), Vector3.Normalize(Vector3.Transform(from, q)));
        }

        [Fact]
        public void RotateTowardsStepsByAtMostTheGivenAngle()
        {
            var from = Quaternion.Identity;
            var to = Rotations.Euler(0f, 90f, 0f);
            var step = Rotations.RotateTowards(from, to, 30f);
            Assert.Equal(30f, Rotations.Angle(from, step), 2);
            // The turn is only 90 degrees, so a step of 100 must land on the target exactly and
            // not overshoot.
            Assert.Equal(to, Rotations.RotateTowards(from, to, 100f));
            AssertSameRotation(Rotations.Euler(0f, 45f, 0f), Rotations.Slerp(from, to, 0.5f));
            // A rotation combined with its inverse cancels out.
            AssertSameRotation(Quaternion.Identity, Rotations.Inverse(to) * to);
        }
    }
}
