/*
 * Tests the single-purpose animations (translation, scale, rotation, colour), the edge adapter
 * that feeds a translation, and PressAnimation, which drives another loopable down and up like a
 * button. The transform tests configure a component through Animate, call Restart, step a
 * TestWorld and compare the result with a value worked out from progress. The press tests run on a
 * RecordingAnimation instead, so they read the applied progress and the duration and linger that
 * the press writes into it. Configuration errors surface either as logged exceptions, which must
 * be announced with ExpectLog first, or as thrown ones.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class SimpleAnimationTests
    {
        /// <summary>
        /// Unscaled time makes the step length equal the animation's elapsed time. It is set before
        /// configure, which may override it.
        /// </summary>
        private static T Animate<T>(SceneObject host, Action<T> configure)
            where T : TransformAnimation, new() =>
            Build.Add<T>(host, a =>
            {
                a.timeScaling = TimeScaling.Unscaled;
                configure(a);
            });

        /// <summary>
        /// A relative translation adds its value to the start: x goes from 1 to 1 + 2 = 3 at half
        /// time and to 5 at the end.
        /// </summary>
        [Fact]
        public void ATranslationWithoutTargetsMovesItsOwnObjectAndLeavesTheOtherAxesToOthers()
        {
            using var world = new TestWorld();
            var host = Build.Object("host", new Vector3(1f, 2f, 3f));
            var move = Animate<TranslationAnimation>(host.sceneObject, a => { a.axes = Axes.X; a.zeroValue = 0f; a.oneValue = 4f; a.relativeValues = true; });
            move.Restart(true);
            world.Step(0.5f);
            Assert.Equal(new Vector3(3f, 2f, 3f), host.localPosition);

            // Something else lifts the object meanwhile: the translation keeps that.
            host.localPosition = host.localPosition with { Y = 9f };
            world.Step(0.5f);
            // Just the named axis is written and the others are read from the current position, so
            // the outside change to y survives.
            Assert.Equal(new Vector3(5f, 9f, 3f), host.localPosition);
            // With no targets set, the component enters its own transform into the list.
            Assert.Same(host, Assert.Single(move.targets));
        }

        [Fact]
        public void ATranslationOfACanvasElementMovesItsAnchoredPosition()
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var element = Build.Rect(canvas, "Panel", new Vector2(10f, 20f), new Vector2(50f, 50f));
            var move = Animate<TranslationAnimation>(element.sceneObject, a => { a.axes = Axes.Y; a.zeroValue = 100f; a.oneValue = 200f; });
            // A canvas element is not a normal transform, so the animation goes through
            // anchoredPosition.
            Assert.False(move.OnlyTargetingNormalTransforms());
            move.Restart(true);
            // Restart applies the zero value straight away, before any step. The values are
            // absolute here: y jumps from 20 to 100, and x keeps its 10.
            Assert.Equal(new Vector2(10f, 100f), element.anchoredPosition);
            world.Step(1f);
            Assert.Equal(new Vector2(10f, 200f), element.anchoredPosition);
        }

        /// <summary>
        /// Relative scales are factors, not offsets: 1 leaves the start of 2 as it is, and 1.2
        /// gives 2 * 1.2 = 2.4. Z is not named and stays at 2.
        /// </summary>
        [Fact]
        public void ARelativeScaleMultipliesTheStartOnTheNamedAxes()
        {
            using var world = new TestWorld();
            var host = Build.Object("host", Vector3.Zero);
            host.localScale = new Vector3(2f, 2f, 2f);
            var grow = Animate<ScaleAnimation>(host.sceneObject, a => { a.axes = Axes.XY; a.zeroValue = 1f; a.oneValue = 1.2f; a.relativeValues = true; });
            grow.Restart(true);
            Assert.Equal(new Vector3(2f, 2f, 2f), host.localScale);
            world.Step(1f);
            Assert.Equal(2.4f, host.localScale.X, 4);
            Assert.Equal(2.4f, host.localScale.Y, 4);
            Assert.Equal(2f, host.localScale.Z);
        }

        /// <summary>
        /// Unlike the translation, a rotation writes all three angles: the named axis from the
        /// curve, the others from the angles read at the start. The outside turn to 60 and 70
        /// degrees is therefore undone by the next step. At 0.75 s z is 0.75 * 80 = 60.
        /// </summary>
        [Fact]
        public void ARotationHoldsTheOtherAxesAtTheirStartAngles()
        {
            using var world = new TestWorld();
            var host = Build.Object("host", Vector3.Zero);
            host.localRotation = Rotations.Euler(15f, 25f, 0f);
            var spin = Animate<RotationAnimation>(host.sceneObject, a => { a.axes = Axes.Z; a.zeroValue = 0f; a.oneValue = 80f; });
            spin.Restart(true);
            world.Step(0.5f);
            host.localRotation = Rotations.Euler(60f, 70f, 0f);
            world.Step(0.25f);
            var euler = host.localEulerAngles;
            Assert.Equal(15f, euler.X, 2);
            Assert.Equal(25f, euler.Y, 2);
            Assert.Equal(60f, euler.Z, 2);
        }

        /// <summary>
        /// With createParentTransforms each target gets a new parent, which is then animated in its
        /// stead, so the target's own local values stay free for other uses.
        /// </summary>
        [Fact]
        public void WrappingTargetsKeepsThemInPlaceAndTheWrapperWhereTheyStood()
        {
            using var world = new TestWorld();
            var parent = Build.Object("parent", new Vector3(5f, 0f, 0f));
            // Three siblings before the target and one after it put the target at index 3, so a
            // wrapper added at the front or the end would show.
            for (int i = 0; i < 3; i++)
            {
                Build.Object("sibling " + i, Vector3.Zero, parent);
            }

            var target = Build.Object("target", new Vector3(1f, 2f, 3f), parent);
            target.localScale = new Vector3(2f, 2f, 2f);
            Build.Object("last", Vector3.Zero, parent);
            var worldBefore = target.position;
            var move = Animate<TranslationAnimation>(Build.Object("animator", Vector3.Zero).sceneObject, a =>
            {
                a.targets = new[] { target };
                a.createParentTransforms = true;
            });

            // The wrapping is done while the component is being added; no step is needed, and the
            // target list now holds the wrapper.
            var wrapper = Assert.Single(move.targets);
            Assert.Equal(3, wrapper.GetSiblingIndex());
            Assert.Same(parent, wrapper.parent);
            Assert.Same(wrapper, target.parent);
            Assert.Equal(0, target.GetSiblingIndex());
            Assert.Equal(worldBefore, target.position);
            // The wrapper takes over the scale of 2 and the target drops to 1. If both kept it,
            // the object would show at twice its former size.
            Assert.Equal(new Vector3(2f, 2f, 2f), wrapper.localScale);
            Assert.Equal(Vector3.One, target.localScale);
        }

        [Fact]
        public void AMissingTargetIsAConfigurationError()
        {
            using var world = new TestWorld();
            var host = new SceneObject("Holder");
            // Kept inactive until targets is filled in, so that the check runs on activation and
            // sees the null entry. The failure is logged then, not thrown at the caller.
            host.SetActive(false);
            var move = host.AddComponent<ScaleAnimation>();
            move.targets = new Transform[] { null! };
            world.ExpectLog(LogLevel.Exception, "Found null target in ScaleAnimation on: Holder");
            host.SetActive(true);
        }

        [Fact]
        public void AColourFadeStartsFromTheFirstGraphicForAllOfThem()
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(100f, 100f));
            var first = Build.Rect(canvas, "a", Vector2.Zero, Vector2.One).sceneObject.AddComponent<Image>();
            var second = Build.Rect(canvas, "b", Vector2.Zero, Vector2.One).sceneObject.AddComponent<Image>();
            first.color = new Color(1f, 0f, 0f, 1f);
            second.color = new Color(0f, 1f, 0f, 1f);
            var fade = Build.Add<ColorAnimation>(canvas.sceneObject, a =>
            {
                a.timeScaling = TimeScaling.Unscaled;
                a.graphics = new Graphic[] { first, second };
                a.oneColor = new Color(0f, 0f, 1f, 0f);
            });
            fade.Restart(true);
            // Both graphics take the first one's red as their start, so the second loses its green
            // as soon as the fade restarts.
            Assert.Equal(first.color, second.color);
            world.Step(0.5f);
            // Halfway from (1, 0, 0, 1) to (0, 0, 1, 0). Starting from the second's own green
            // would have left 0.5 in the green channel.
            Assert.True(Color.Approximately(new Color(0.5f, 0f, 0.5f, 0.5f), second.color, 0.001f));
        }

        /// <summary>
        /// The canvas is 1000 wide around x = 0, so its left edge is at -500, and the slot sits at
        /// 200. In runs from -500 to 200, Out the other way, and halfway out is 200 - 350 = -150.
        /// The panel's width of 100 does not enter.
        /// </summary>
        [Theory]
        [InlineData(TransitionDirection.In, 0f, -500f)]
        [InlineData(TransitionDirection.In, 1f, 200f)]
        [InlineData(TransitionDirection.Out, 0f, 200f)]
        [InlineData(TransitionDirection.Out, 0.5f, -150f)]
        public void AnEdgeAdapterSlidesItsElementFromOrToTheEdge(TransitionDirection direction, float at, float expectedX)
        {
            using var world = new TestWorld();
            var canvas = Build.CanvasRect(new Vector2(1000f, 600f));
            var slot = Build.Rect(canvas, "Slot", new Vector2(200f, 0f), new Vector2(100f, 100f));
            var panel = Build.Rect(slot, "Panel", new Vector2(30f, 0f), new Vector2(100f, 100f));
            // Both values are 0, so the distance comes from the adapter. Inactive keeps the
            // translation still until the adapter restarts it.
            var move = Animate<TranslationAnimation>(panel.sceneObject, a => { a.axes = Axes.X; a.zeroValue = 0f; a.oneValue = 0f; a.initialState = Loopable.State.Inactive; });
            var adapter = Build.Add<EdgeAnimationAdapter>(panel.sceneObject, e =>
            {
                e.canvas = canvas;
                e.edge = MenuEdge.Left;
                e.translationAnimation = move;
                e.direction = direction;
            });
            adapter.Restart();
            if (at > 0f)
            {
                world.Step(at);
            }

            // The panel's own offset on the edge's axis is dropped: it slides between the edge and its slot.
            Assert.Equal(expectedX, panel.position.X, 3);
            // The adapter is done once the translation's one second is over, and not before.
            Assert.Equal(at >= 1f, adapter.IsDone());
            // Resetting the adapter also puts the translation it drives back to Inactive.
            adapter.ResetAndPause();
            Assert.Equal(Loopable.State.Inactive, move.CurrentState);
        }

        /// <summary>
        /// Wires the press to its animation and checks that the default duration equals the one the
        /// animation was built with. Presses overwrite the animation's duration later, so this is
        /// the time to compare.
        /// </summary>
        private static PressAnimation Press(TestWorld world, RecordingAnimation anim, float defaultDuration)
        {
            var press = Build.Add<PressAnimation>(anim.sceneObject, p => p.anim = anim);
            Assert.Equal(defaultDuration, press.defaultDuration);
            return press;
        }

        /// <summary>
        /// Endless loops, alternation and the External state are what PressAnimation demands of its
        /// animation; the cases of BadPressAnimations spoil them one at a time or together.
        /// </summary>
        private static RecordingAnimation Pressable(float duration = 0.2f) =>
            Build.Add<RecordingAnimation>("button", a =>
            {
                a.loops = 0;
                a.alternate = true;
                a.duration = duration;
                a.initialState = Loopable.State.External;
            });

        /// <summary>
        /// Down and up each take the default 0.2 s, or half the total if that is shorter, and the
        /// rest is spent held down. A total of 0.3 s gives 0.15 down, 0.15 up and no hold; 1.0 s
        /// gives 0.2 down, 0.6 held and 0.2 up.
        /// </summary>
        [Theory]
        [InlineData(0.3f, new[] { 0.075f, 0.15f, 0.225f, 0.3f }, new[] { 0.5f, 1f, 0.5f, 0f })]
        [InlineData(1.0f, new[] { 0.1f, 0.2f, 0.5f, 0.8f, 0.9f, 1.0f }, new[] { 0.5f, 1f, 1f, 1f, 0.5f, 0f })]
        public void ATemporaryPressGoesDownHoldsAndComesUpExactlyInItsTime(float total, float[] times, float[] progresses)
        {
            using var world = new TestWorld();
            var anim = Pressable();
            var press = Press(world, anim, 0.2f);
            press.PressTemporary(total);
            Assert.False(press.IsPressable());
            float elapsed = 0f;
            for (int i = 0; i < times.Length; i++)
            {
                // The tolerance keeps rounding in the summed steps from adding one step too many.
                // The sample times must be multiples of 0.025 s.
                while (elapsed < times[i] - 1e-4f)
                {
                    world.Step(0.025f);
                    elapsed += 0.025f;
                }

                Assert.Equal(progresses[i], anim.Last!.Value, 3);
            }

            // The summed steps need not reach the total exactly, so one more millisecond takes the
            // clock past the end. After that the button is free again, and the progress stays at 0
            // although the animation is set to loop without end.
            world.Step(0.001f);
            Assert.True(press.IsPressable());
            world.StepFrames(4, 0.025f);
            Assert.Equal(0f, anim.Last!.Value, 3);
        }

        [Fact]
        public void PressesKeepTheirOwnTimingAndOnlyAPressableButtonTakesOne()
        {
            using var world = new TestWorld();
            var anim = Pressable();
            var press = Press(world, anim, 0.2f);
            press.PressTemporary(1f);
            world.StepFrames(2, 0.25f);
            // The linger of the running press, 1 - 2 * 0.2 = 0.6, shows that the refused call
            // changed nothing.
            press.PressTemporary(0.2f); // ignored: the first press runs
            Assert.Equal(0.6f, anim.linger, 4);
            world.StepFrames(2, 0.25f);
            Assert.True(press.IsPressable());

            press.PressTemporary(0.2f);
            // A press shorter than twice the default is split in half: 0.1 s each way with nothing
            // left to hold.
            Assert.Equal((0.1f, 0f), (anim.duration, anim.linger));
            world.Step(0.1f);
            Assert.Equal(1f, anim.Last!.Value, 3);
            world.Step(0.1f);
            Assert.Equal(0f, anim.Last!.Value, 3);

            // A permanent press goes down and stays there. It ends in the Dead state, in which
            // further presses of either kind are ignored.
            press.PressPermanently();
            world.StepFrames(8, 0.025f);
            Assert.Equal(1f, anim.Last!.Value, 3);
            Assert.Equal(PressAnimation.State.Dead, press.CurrentState);
            press.PressPermanently();
            press.PressTemporary(1f);
            world.StepFrames(8, 0.025f);
            Assert.Equal(1f, anim.Last!.Value, 3);

            // The duration is checked before the state, so a zero duration throws even on a button
            // that would ignore the press.
            var bad = Assert.Throws<BadConfigException>(() => press.PressTemporary(0f));
            Assert.Equal("Attempting temporary press with bad duration (0)", bad.Message);
        }

        /// <summary>
        /// Each case pairs a change that spoils a valid animation with the message it must cause;
        /// null stands for no animation at all. The case with both Active and two loops has two
        /// faults and fixes the order: loops are checked before the initial state.
        /// </summary>
        public static TheoryData<Action<Loopable>?, string> BadPressAnimations => new()
        {
            { null, "PressAnimation is missing its animation" },
            { a => a.loops = 1, "PressAnimation has special handling for looping and expects loops to be set to 0 (infinite)" },
            { a => a.alternate = false, "Animation used as PressAnimation should alternate to support temporary press" },
            { a => a.finalLinger = 0.1f, "Expected initialDelay, delay, linger and finalLinger to be 0 for animation used as PressAnimation; linger will be set automatically based on temporary press duration" },
            { a => a.delay = 0.1f, "Expected initialDelay, delay, linger and finalLinger to be 0 for animation used as PressAnimation; linger will be set automatically based on temporary press duration" },
            { a => { a.initialState = Loopable.State.Active; a.loops = 2; }, "PressAnimation has special handling for looping and expects loops to be set to 0 (infinite)" },
            { a => a.initialState = Loopable.State.Inactive, "The initial state of an animation used as PressAnimation should be External" },
        };

        [Theory]
        [MemberData(nameof(BadPressAnimations))]
        public void APressChecksItsAnimationInOrder(Action<Loopable>? spoil, string message)
        {
            using var world = new TestWorld();
            var anim = Pressable();
            // Adding the component to an active object checks it at once, before an animation can
            // be assigned. This message is therefore logged in each case, whatever the case is
            // about.
            world.ExpectLog(LogLevel.Exception, "PressAnimation is missing its animation");
            var press = new SceneObject("press").AddComponent<PressAnimation>();
            if (spoil is not null)
            {
                spoil(anim);
                press.anim = anim;
            }

            // Called directly for a second check, now with the spoilt animation in place, so the
            // exception can be caught and its message compared.
            var error = Assert.Throws<BadConfigException>(press.VerifyConfig);
            Assert.Equal(message, error.Message);
        }
    }
}
