/*
 * Checks the small helpers that sit between game code and the engine: screen units, per-frame
 * gating, smoothing, neighbours, transform access and velocity tracking. Static helpers such as
 * XInt and Screens read the current TestWorld, so a test opens one before calling them and
 * disposes it at the end. Screen changes go through world.world.screen, and tests that depend on
 * frames move on with world.Step. Most expected values are small enough to work out by hand.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Engine
{
    public class EngineHelperTests
    {
        [Fact]
        public void ScreenUnitsSpanTheShorterSide()
        {
            using var world = new TestWorld();
            Assert.Equal(1080, XInt.Baseline());
            // The shorter side counts as 1000 units. With a baseline of 1080, 100 units are 100 *
            // 1080 / 1000 = 108 pixels, 25 units are 27, and 540 pixels convert back to 500 units.
            Assert.Equal(108f, XInt.Px(100), 3);
            Assert.Equal(27, XInt.Pt(25));
            Assert.Equal(500f, XInt.Units(540), 3);
            // The result of Pt is an int. 1e10 units lie far beyond its range and NaN has no
            // integer value, so both throw instead of giving a meaningless number.
            Assert.Throws<OverflowException>(() => XInt.Pt(1e10f));
            Assert.Throws<OverflowException>(() => XInt.Pt(float.NaN));
        }

        [Fact]
        public void AMinimisedWindowKeepsTheLastScreenSizeForUnits()
        {
            using var world = new TestWorld(500, 800);
            Assert.Equal(500, XInt.Baseline());
            // A size of 0 by 0 stands for a minimised window. The units and Screens keep working
            // from 500 by 800, so 100 units remain 50 pixels.
            world.world.screen.SetSize(0, 0);

            Assert.Equal(500, XInt.Baseline());
            Assert.Equal(50f, XInt.Px(100), 3);
            Assert.Equal(1000f, XInt.Units(500), 3);
            Assert.Equal((500, 800), (Screens.Width(), Screens.Height()));

            world.world.screen.SetSize(2340, 1080);
            Assert.Equal(1080, XInt.Baseline());
            // With only the height at zero the baseline stays at 1080; it becomes neither 0 nor
            // 1200.
            world.world.screen.SetSize(1200, 0);
            Assert.Equal(1080, XInt.Baseline());
        }

        [Fact]
        public void AWindowMinimisedFromTheStartStillDividesByNoZero()
        {
            // There is no earlier size to fall back on, so the baseline is 1. One pixel is then
            // 1000 units, and the aspect ratio is 1 instead of 0 / 0.
            using var world = new TestWorld(0, 0);
            Assert.Equal(1, XInt.Baseline());
            Assert.Equal(1000f, XInt.Units(1), 3);
            Assert.Equal(1f, Screens.AspectRatio());

            // Another world's size is its own.
            using (var other = new TestWorld(300, 600))
            {
                Assert.Equal(300, XInt.Baseline());
            }

            // Disposing the inner world makes the outer one current again, with its own baseline
            // of 1.
            Assert.Equal(1, XInt.Baseline());
        }

        /// <summary>
        /// On a 500 baseline, 5 units are 2.5 pixels and round down to 2, while 7 units are 3.5 and
        /// round up to 4; both go to the even neighbour. The last row gives exactly 27 and needs no
        /// rounding.
        /// </summary>
        [Theory]
        [InlineData(500, 800, 5f, 2)]
        [InlineData(500, 800, 7f, 4)]
        [InlineData(2340, 1080, 25f, 27)]
        public void WholePixelsRoundHalvesToEven(int width, int height, float units, int expected)
        {
            using var world = new TestWorld(width, height);
            Assert.Equal(expected, XInt.Pt(units));
        }

        [Fact]
        public void OncePerFrameActsOnTheFirstCallOfEachFrame()
        {
            using var world = new TestWorld();
            var action = new OncePerFrameAction();
            // Should changes state: the first call uses up the frame, so ask once and keep the
            // answer if several places need it.
            Assert.True(action.Should());
            Assert.False(action.Should());
            Assert.False(action.Should());
            world.Step();
            Assert.True(action.Should());
            Assert.False(action.Should());
        }

        [Fact]
        public void SafeSmoothDampDoesNothingWithoutTime()
        {
            float velocity = 3f;
            // With a time step of zero or less the current value comes back. For the zero step the
            // velocity is also checked to be still 3, so a paused frame does not lose the motion.
            Assert.Equal(1f, Maths.SafeSmoothDamp(1f, 10f, ref velocity, 0.3f, 0f));
            Assert.Equal(3f, velocity);
            Assert.Equal(1f, Maths.SafeSmoothDamp(1f, 10f, ref velocity, 0.3f, -1f));

            // Starting from rest shows that the positive velocity was written back through the ref
            // argument. The value has to move towards 10 without passing it.
            velocity = 0f;
            float next = Maths.SafeSmoothDamp(1f, 10f, ref velocity, 0.3f, 0.1f);
            Assert.InRange(next, 1.0001f, 10f);
            Assert.True(velocity > 0f);
        }

        [Fact]
        public void NeighborsKeepOneObjectPerDirection()
        {
            using var world = new TestWorld();
            var north = new SceneObject("north");
            var east = new SceneObject("east");
            var neighbors = new Neighbors();
            neighbors.SetForDirection(Direction.North, north);
            neighbors.SetForDirection(Direction.East, east);
            // The same object now fills East and South. The reverse lookup can return only one
            // direction, and it must be East.
            neighbors.SetForDirection(Direction.South, east);

            Assert.Same(north, neighbors.GetForDirectionOrNull(Direction.North));
            Assert.Null(neighbors.GetForDirectionOrNull(Direction.West));
            Assert.Same(Direction.North, neighbors.GetDirectionOfOrNull(north));
            Assert.Same(Direction.East, neighbors.GetDirectionOfOrNull(east));
            Assert.Null(neighbors.GetDirectionOfOrNull(new SceneObject("stranger")));
            Assert.Null(neighbors.GetDirectionOfOrNull(null));

            EngineObject.DestroyImmediate(north);
            // The variable still refers to the destroyed object, but the lookup treats it like
            // null and finds no direction.
            Assert.Null(neighbors.GetDirectionOfOrNull(north));
        }

        [Fact]
        public void CoordinateSpacesMapOntoTheEngines()
        {
            Assert.Equal(Space.Self, CoordinateSpace.Local.ToEngineSpace());
            Assert.Equal(Space.World, CoordinateSpace.World.ToEngineSpace());
            // The value 2 is not a defined CoordinateSpace, so the conversion throws instead of
            // picking a default.
            Assert.Throws<Pellgrove.Ostrel.Runtime.Events.Exceptions.UnrecognizedValueException>(() => ((CoordinateSpace)2).ToEngineSpace());
        }

        [Fact]
        public void AnimationValuesScaleOrOffsetTheChosenAxes()
        {
            using var world = new TestWorld();
            var transform = new SceneObject().transform;
            var start = new Vector3(2, 3, 4);
            var current = new Vector3(9, 9, 9);

            // A relative scale multiplies the start value: 2 * 0.5 = 1 and 3 * 0.5 = 1.5. Z is not
            // among the chosen axes, so it takes 9 from current.
            TransformationType.Scale.ApplyAnimationValue(transform, Axes.XY, true, start, 0.5f, current);
            Assert.Equal(new Vector3(1, 1.5f, 9), transform.localScale);
            // An absolute value replaces the chosen axes outright, and start plays no part.
            TransformationType.Scale.ApplyAnimationValue(transform, Axes.XY, false, start, 0.5f, current);
            Assert.Equal(new Vector3(0.5f, 0.5f, 9), transform.localScale);
            TransformationType.Position.ApplyAnimationValue(transform, Axes.Z, false, start, 7f, new Vector3(1, 2, 3));
            Assert.Equal(new Vector3(1, 2, 7), transform.localPosition);
            // A relative position is an offset, not a factor: 2 + 1 = 3 on X, while Y and Z come
            // from current.
            TransformationType.Position.ApplyAnimationValue(transform, Axes.X, true, start, 1f, new Vector3(0, 0, 0));
            Assert.Equal(new Vector3(3, 0, 0), transform.localPosition);
        }

        [Fact]
        public void TransformationTypesReadAndWriteTheirProperty()
        {
            using var world = new TestWorld();
            var transform = new SceneObject().transform;
            TransformationType.Rotation.SetLocalVector(transform, new Vector3(0, 90, 0));
            // Angles pass through a quaternion and back, so they are compared within a tolerance.
            // The next check fixes the direction of turn: 90 degrees about Y carries +Z to +X.
            Assert.True(Vectors.Approximately(new Vector3(0, 90, 0), TransformationType.Rotation.GetLocalVector(transform), 1e-3f));
            Assert.True(Vectors.Approximately(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, transform.localRotation), 1e-5f));

            TransformationType.Position.SetLocalValue(transform, Axis.Y, 5f);
            Assert.Equal(new Vector3(0, 5, 0), transform.localPosition);
            TransformationType.Scale.SetLocalValue(transform, Axis.Z, 2f);
            Assert.Equal(new Vector3(1, 1, 2), transform.localScale);

            // Scale combines by multiplying, giving 1 * 2, 2 * 3 and 3 * 4, whereas rotation adds,
            // giving 1 + 2, 2 + 3 and 3 + 4.
            Assert.Equal(new Vector3(2, 6, 12), TransformationType.Scale.ToAbsoluteValue(new Vector3(1, 2, 3), new Vector3(2, 3, 4)));
            Assert.Equal(new Vector3(3, 5, 7), TransformationType.Rotation.ToAbsoluteValue(new Vector3(1, 2, 3), new Vector3(2, 3, 4)));
        }

        [Fact]
        public void TransformDataRestoresThePlacement()
        {
            using var world = new TestWorld();
            var transform = new SceneObject().transform;
            transform.localPosition = new Vector3(1, 2, 3);
            transform.localRotation = Rotations.Euler(10, 20, 30);
            transform.localScale = new Vector3(2, 2, 2);
            var snapshot = new TransformData(transform);
            // This transform has no anchored position to record, so InspectorPosition answers with
            // the ordinary one.
            Assert.True(snapshot.anchoredPosition.Missing);
            Assert.Equal(new Vector3(1, 2, 3), snapshot.InspectorPosition());
            Assert.Equal(new Vector3(2, 2, 2), TransformationType.Scale.GetLocalVector(snapshot));

            // All three properties are overwritten first, so the later checks can pass only if
            // ApplyTo really writes them back.
            transform.localPosition = Vector3.Zero;
            transform.localRotation = Quaternion.Identity;
            transform.localScale = Vector3.One;
            snapshot.ApplyTo(transform);
            Assert.Equal(new Vector3(1, 2, 3), transform.localPosition);
            // For unit quaternions a dot product near 1 means the same rotation, which allows for
            // rounding.
            Assert.True(Quaternion.Dot(Rotations.Euler(10, 20, 30), transform.localRotation) > 0.99999f);
            Assert.Equal(new Vector3(2, 2, 2), transform.localScale);

            var fresh = new TransformData();
            // Fresh data starts with unit scale and no rotation. Zeros would collapse any object
            // it was applied to.
            Assert.Equal(Vector3.One, fresh.localScale);
            Assert.Equal(Quaternion.Identity, fresh.localRotation);
        }

        [Fact]
        public void SceneObjectGroupsSwitchTogether()
        {
            using var world = new TestWorld();
            var group = new SceneObjects { values = new[] { new SceneObject("a"), new SceneObject("b") } };
            group.SetActive(false);
            Assert.All(group.values, o => Assert.False(o.activeSelf));
            group.SetActive(true);
            Assert.All(group.values, o => Assert.True(o.activeSelf));
        }

        [Fact]
        public void VelocityTrackerMeasuresOncePerFrameWhileActive()
        {
            using var world = new TestWorld();
            var mover = new SceneObject("mover");
            var tracker = mover.AddComponent<VelocityTracker2>();
            world.Step(0.25f);
            Assert.Equal(Vector2.Zero, tracker.GetVelocity());

            tracker.Activate();
            mover.transform.position = new Vector3(1, 2, 5);
            world.Step(0.25f);
            // The object moved by (1, 2) in 0.25 seconds, which gives (4, 8) per second; the
            // movement of 5 along Z is left out.
            Assert.Equal(new Vector2(4, 8), tracker.GetVelocity());
            mover.transform.position = new Vector3(9, 9, 9);
            // Moving the object without a step does not change the answer, because the velocity is
            // measured once per frame.
            Assert.Equal(new Vector2(4, 8), tracker.GetVelocity());

            // At time scale 0 no game time passes, so the tracker must report zero even though the
            // object has moved, and must not divide by the elapsed time.
            Time.timeScale = 0f;
            world.Step(0.25f);
            Assert.Equal(Vector2.Zero, tracker.GetVelocity());

            Time.timeScale = 1f;
            tracker.Deactivate();
            mover.transform.position = Vector3.Zero;
            world.Step(0.25f);
            // A deactivated tracker reports zero, although the object jumped during this frame.
            Assert.Equal(Vector2.Zero, tracker.GetVelocity());
        }
    }
}
