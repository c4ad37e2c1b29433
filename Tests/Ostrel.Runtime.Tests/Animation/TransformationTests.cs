/*
 * Tests transformation definitions and the live sets made from them. A definition describes type,
 * axes, curve and values; Instantiate turns it into a live set for a target, SetStartValues shows
 * the first pose, and Update advances the clock by the seconds given. No world steps are needed,
 * since the tests pass the time in themselves; the TestWorld holds the objects. The later tests
 * cover canvas edges, restoring the original place, merging several targets, and the stateless
 * LinearVectorTransformation.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class TransformationTests
    {
        /// <summary>
        /// Delay and linger come on top of duration, so the whole curve lasts delay + duration +
        /// linger.
        /// </summary>
        private static ProgressCurveDefinition Curve(float duration, float delay = 0f, float linger = 0f) =>
            new() { duration = duration, delay = delay, linger = linger };

        /// <summary>
        /// Without relative, the value replaces the position on the named axes; with it, the value
        /// is added to where the target started.
        /// </summary>
        private static TransformationDefinition Move(Axes axes, ProgressCurveDefinition curve, float zero = 0f, float one = 1f, bool relative = false) =>
            new() { type = TransformationType.Position, axes = axes, curve = curve, zeroValue = zero, oneValue = one, relativeValues = relative };

        /// <summary>A 0.3 s move on x and a 0.5 s move on y of one object: its position shows both progresses.</summary>
        private static (Transform Target, Transformations Live) ShortAndLong(bool reverse)
        {
            var target = Build.Object("target", Vector3.Zero);
            var definitions = new TransformationDefinitions { transformations = new[] { Move(Axes.X, Curve(0.3f)), Move(Axes.Y, Curve(0.5f)) } };
            var live = definitions.Instantiate(target, 0f, reverse, null);
            // Shows the first pose without any Update: for a reversed set that is the end pose (1,
            // 1), as the case at time 0 expects.
            live.SetStartValues();
            return (target, live);
        }

        /// <summary>
        /// Played forward, the 0.3 s move ends early and holds at 1 until the 0.5 s one is through.
        /// Reversed, the set mirrors that in time: x waits 0.2 s at 1 and then falls, so at 0.35 s
        /// it is at 1 - 0.15 / 0.3 = 0.5 and y at 0.3. Both reach 0 together.
        /// </summary>
        [Theory]
        [InlineData(false, 0.15f, 0.5f, 0.3f, false)]
        [InlineData(false, 0.3f, 1f, 0.6f, false)]
        [InlineData(false, 0.45f, 1f, 0.9f, false)]
        [InlineData(false, 0.5f, 1f, 1f, true)]
        [InlineData(true, 0f, 1f, 1f, false)]
        [InlineData(true, 0.15f, 1f, 0.7f, false)]
        [InlineData(true, 0.35f, 0.5f, 0.3f, false)]
        [InlineData(true, 0.5f, 0f, 0f, true)]
        public void MembersShareTheLongestDurationAndEndTogether(bool reverse, float at, float x, float y, bool done)
        {
            using var world = new TestWorld();
            var (target, live) = ShortAndLong(reverse);
            // Small frames, as a screen would drive it.
            int frames = (int)MathF.Round(at / 0.05f);
            for (int i = 0; i < frames; i++)
            {
                live.Update(0.05f);
            }

            Assert.Equal(x, target.localPosition.X, 4);
            Assert.Equal(y, target.localPosition.Y, 4);
            // Done depends on the longest member: at 0.45 s x has long arrived, but the set is
            // still running.
            Assert.Equal(done, live.IsDone());
        }

        /// <summary>
        /// The three times fall in the 0.2 s delay, in the 0.6 s move and in the 0.2 s linger,
        /// where x shows 0, 0.5 and 1. The delay and linger passed so far count towards the way
        /// back as well.
        /// </summary>
        [Theory]
        [InlineData(0.1f)]
        [InlineData(0.5f)]
        [InlineData(0.9f)]
        public void AReversalMidWayReturnsInTheTimeThatHadElapsed(float elapsed)
        {
            using var world = new TestWorld();
            var target = Build.Object("target", Vector3.Zero);
            var definitions = new TransformationDefinitions { transformations = new[] { Move(Axes.X, Curve(0.6f, delay: 0.2f, linger: 0.2f)) } };
            var live = definitions.Instantiate(target, 0f, false, null);
            live.SetStartValues();
            live.Update(elapsed);
            float shown = target.localPosition.X;

            var back = live.ReversedInPlace();
            back.SetStartValues();
            // The reversed set starts from the very pose on show, so turning round causes no jump.
            Assert.Equal(shown, target.localPosition.X, 4);
            // Five milliseconds short of the elapsed time it must still run, and one millisecond
            // past it it must be done: 0.5 s out means 0.5 s back.
            back.Update(elapsed - 0.005f);
            Assert.False(back.IsDone());
            back.Update(0.006f);
            Assert.True(back.IsDone());
            Assert.Equal(0f, target.localPosition.X, 4);
        }

        /// <summary>
        /// The delta leads from the element at (200, 100) to the edge of a 1000 by 600 canvas
        /// centred on 0. Left is -500 - 200 = -700, Top is 300 - 100 = 200. The extreme offset
        /// pushes further outwards, so 50 turns -700 into -750. The canvas scale does not change
        /// the result, as the cases with 2 and 0.5 show.
        /// </summary>
        [Theory]
        [InlineData(MenuEdge.Left, 1f, 0f, -700f)]
        [InlineData(MenuEdge.Left, 1f, 50f, -750f)]
        [InlineData(MenuEdge.Right, 1f, 0f, 300f)]
        [InlineData(MenuEdge.Right, 2f, 0f, 300f)]
        [InlineData(MenuEdge.Top, 1f, 0f, 200f)]
        [InlineData(MenuEdge.Bottom, 1f, 50f, -450f)]
        [InlineData(MenuEdge.Bottom, 0.5f, 0f, -400f)]
        public void TheDeltaToAnEdgeIsMeasuredInCanvasUnits(MenuEdge edge, float canvasScale, float extremeOffset, float expected)
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f), canvasScale);
            var element = Build.Rect(canvas, "Panel", new Vector2(200f, 100f), new Vector2(100f, 100f));
            var edgeAnimation = Build.Add<EdgeAnimation>(element.sceneObject, e => { e.canvas = canvas; e.edge = edge; e.extremeOffset = extremeOffset; });
            Assert.Equal(expected, edgeAnimation.AnchoredDeltaToEdge(), 3);
        }

        [Fact]
        public void AnEdgeTransitionSlidesFromTheEdgeToTheRememberedPlaceAndBack()
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var element = Build.Rect(canvas, "Panel", new Vector2(200f, 100f), new Vector2(100f, 100f));
            // The edge transformation takes its distance from this component, so it must sit on
            // the target before Instantiate is called.
            Build.Add<EdgeAnimation>(element.sceneObject, e => { e.canvas = canvas; e.edge = MenuEdge.Left; });
            var slide = new UiTargetedTransformationDefinition
            {
                target = element,
                transformations = new[]
                {
                    new UiTransformationDefinition { type = MenuTransformationType.EdgeAnimation, curve = Curve(0.4f) },
                    new UiTransformationDefinition { type = MenuTransformationType.Scale, axes = Axes.XY, curve = Curve(0.2f), zeroValue = 0.5f, oneValue = 1f },
                },
            };

            var comingIn = slide.Instantiate(0f, false);
            comingIn.SetStartValues();
            // The start lies one edge delta away from the resting place: 200 - 700 = -500. y is
            // not on the edge's axis and stays at 100.
            Assert.Equal(new Vector2(-500f, 100f), element.anchoredPosition);
            Assert.Equal(0.5f, element.localScale.X, 4);
            comingIn.Update(0.2f);
            // Halfway through 0.4 s, half of the 700 units are covered: -500 + 350 = -150.
            Assert.Equal(-150f, element.anchoredPosition.X, 3);
            comingIn.Update(0.2f);
            Assert.True(comingIn.IsDone());
            Assert.Equal(new Vector2(200f, 100f), element.anchoredPosition);

            // Going out measures the edge again from the resting place and leaves it there.
            var goingOut = slide.Instantiate(0f, true);
            goingOut.SetStartValues();
            goingOut.Update(0.3f);
            // Three quarters of the way out: 200 - 0.75 * 700 = -325. The 0.2 s scale waits for
            // the first 0.2 s and is partway down by now.
            Assert.Equal(-325f, element.anchoredPosition.X, 3);
            // Cuts the transition short and puts back the place and the scale that were
            // remembered, wherever the element is at the moment.
            slide.RestoreOriginalTransform();
            Assert.Equal(new Vector2(200f, 100f), element.anchoredPosition);
            Assert.Equal(Vector3.One, element.localScale);
        }

        /// <summary>
        /// Half of 0 to 10 adds 5 to both anchored coordinates. Z is among the named axes too, but
        /// a canvas element is moved through its two-dimensional anchored position, so its depth of
        /// 7 stays.
        /// </summary>
        [Fact]
        public void ARelativeMoveOfACanvasElementStartsFromItsAnchoredPlaceAndKeepsItsDepth()
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var element = Build.Rect(canvas, "Panel", new Vector2(30f, 40f), new Vector2(100f, 100f));
            element.localPosition = element.localPosition with { Z = 7f };
            var live = new TransformationDefinitions { transformations = new[] { Move(Axes.XYZ, Curve(1f), 0f, 10f, relative: true) } }
                .Instantiate(element, 0f, false, null);
            // Works without SetStartValues, so the place a relative move starts from is already
            // known by the first update.
            live.Update(0.5f);
            Assert.Equal(new Vector2(35f, 45f), element.anchoredPosition);
            Assert.Equal(7f, element.localPosition.Z);
        }

        [Fact]
        public void MisconfiguredTransitionsFailWithTheirMessages()
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var element = Build.Rect(canvas, "Panel", Vector2.Zero, new Vector2(100f, 100f));
            var slide = new UiTargetedTransformationDefinition
            {
                target = element,
                transformations = new[] { new UiTransformationDefinition { type = MenuTransformationType.EdgeAnimation } },
            };
            // IsValid looks at the definition alone: it rejects an empty one but accepts a target
            // that lacks its EdgeAnimation. That shows up in Instantiate below.
            Assert.False(new UiTargetedTransformationDefinition().IsValid());
            Assert.True(slide.IsValid());

            // Nothing has been instantiated yet, so there is no remembered place to go back to.
            var restore = Assert.Throws<InvalidOperationException>(slide.RestoreOriginalTransform);
            Assert.Equal("Cannot revert to original transform as it has not been memorized", restore.Message);
            var missing = Assert.Throws<BadConfigException>(() => slide.Instantiate(0f, false));
            Assert.Equal("Expected to find EdgeAnimation on animation target: Canvas > Panel", missing.Message);
            // A number outside the named values is refused instead of being mapped to some default
            // type.
            Assert.Throws<UnrecognizedValueException>(() => ((MenuTransformationType)9).ToTransformationType());
        }

        [Fact]
        public void SetsOfSeveralTargetsMergeAndAnEmptySetIsDoneAtOnce()
        {
            using var world = new TestWorld();
            Assert.True(Transformations.Empty.IsDone());
            // No members means no duration, so callers waiting for an empty set go on at once.
            Assert.True(new TransformationDefinitions().Instantiate(Build.Object("t", Vector3.Zero), 0f, false, null).IsDone());

            var a = Build.Object("a", Vector3.Zero);
            var b = Build.Object("b", Vector3.Zero);
            var both = new TargetedTransformationDefinitions
            {
                definitions = new[]
                {
                    new TargetedTransformationDefinition { target = a, transformations = new TransformationDefinitions { transformations = new[] { Move(Axes.X, Curve(0.2f)) } } },
                    new TargetedTransformationDefinition { target = b, transformations = new TransformationDefinitions { transformations = new[] { Move(Axes.Z, Curve(0.4f)) } } },
                },
            };
            // Targets run side by side, so the total is the longest curve, 0.4 s, and not the sum
            // of 0.6 s.
            Assert.Equal(0.4f, both.TotalDuration());
            var live = both.Instantiate(0f, false);
            Assert.Equal(2, live.transformations.Length);
            live.Update(0.3f);
            Assert.False(live.IsDone());
            // a finished at 0.2 s and holds its end value while b still runs.
            Assert.Equal(new Vector3(1f, 0f, 0f), a.localPosition);
            live.Update(0.1f);
            Assert.True(live.IsDone());

            // Restarting rewinds the set itself: live reports not done again, and SetStartValues
            // puts the objects back to their first pose.
            live.Restarted().SetStartValues();
            Assert.Equal(Vector3.Zero, a.localPosition);
            Assert.False(live.IsDone());
        }

        /// <summary>
        /// Relative turns add to the start angle, relative scales multiply the start scale. At half
        /// time z is 30 + 45 = 75 degrees, and the factor 1.5 takes x from 2 to 3 and z from 4 to
        /// 6. Axes that are not named keep their start values.
        /// </summary>
        [Fact]
        public void TurnsReplaceTheNamedAxesAndScalesMultiplyTheOriginal()
        {
            using var world = new TestWorld();
            var target = Build.Object("t", Vector3.Zero);
            target.localRotation = Rotations.Euler(10f, 20f, 30f);
            target.localScale = new Vector3(2f, 3f, 4f);
            var live = new TransformationDefinitions
            {
                transformations = new[]
                {
                    new TransformationDefinition { type = TransformationType.Rotation, axes = Axes.Z, curve = Curve(1f), zeroValue = 0f, oneValue = 90f, relativeValues = true },
                    new TransformationDefinition { type = TransformationType.Scale, axes = Axes.XZ, curve = Curve(1f), zeroValue = 1f, oneValue = 2f, relativeValues = true },
                },
            }.Instantiate(target, 0f, false, null);
            live.Update(0.5f);
            var euler = target.localEulerAngles;
            Assert.Equal(10f, euler.X, 2);
            Assert.Equal(20f, euler.Y, 2);
            Assert.Equal(75f, euler.Z, 2);
            Assert.Equal(new Vector3(3f, 3f, 6f), target.localScale);
        }

        [Fact]
        public void ALinearVectorTransformationClampsIntoItsSpan()
        {
            using var world = new TestWorld();
            var target = Build.Object("t", new Vector3(1f, 2f, 3f));
            var grow = new LinearVectorTransformation { transformationType = TransformationType.Scale, affectedAxes = Axes.XY, valueSpan = new Span(1f, 3f) };
            // A progress of 2 is clamped to 1, giving the end of the span, 3, where carrying on in
            // a line would give 5. z is not named and stays at 1.
            grow.ApplyAbsolute(2f, target);
            Assert.Equal(new Vector3(3f, 3f, 1f), target.localScale);
            // A snapshot taken after the absolute scale: position (1, 2, 3) and scale (3, 3, 1).
            // Both relative calls below build on it.
            var original = new TransformData(target);
            // Progress 0.5 gives the factor 2, which is applied to the snapshot's 3 and yields 6.
            grow.ApplyRelative(0.5f, target, original);
            Assert.Equal(new Vector3(6f, 6f, 1f), target.localScale);

            // A span may run downwards: a quarter of the way from 0 to -4 is -1, so y goes from 2
            // to 1.
            var slide = new LinearVectorTransformation { transformationType = TransformationType.Position, affectedAxes = Axes.Y, valueSpan = new Span(0f, -4f) };
            slide.ApplyRelative(0.25f, target, original);
            Assert.Equal(new Vector3(1f, 1f, 3f), target.localPosition);
        }
    }
}
