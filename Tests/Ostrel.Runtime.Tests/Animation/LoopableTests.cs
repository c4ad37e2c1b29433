/*
 * Tests the timing rules of Loopable through RecordingAnimation, whose list of applied values
 * shows what was applied and when. Each test opens a TestWorld, builds animations with Make, and
 * then restarts or drives them and checks the applied values, the state or the count of a
 * CountingReaction. Unless a test sets otherwise, an animation plays once for one second without
 * delay, so the applied value equals the seconds played.
 */
using System;
using System.Linq;
using System.Reflection;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Inspector;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Tests.Reactive;
using Pellgrove.Ostrel.Runtime.Timers;
using Xunit;
using ModificationValueType = Pellgrove.Ostrel.Runtime.Data.Calculations.ValueType;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class LoopableTests
    {
        /// <summary>
        /// Unscaled is set before configure runs, so a test that wants another time layer overrides
        /// it there. Activating the host comes last and lets initializeOnAwake apply a value before
        /// Make returns.
        /// </summary>
        private static RecordingAnimation Make(Action<RecordingAnimation> configure)
        {
            // Configured while inactive so the fields are set before the creation callback runs.
            var host = new SceneObject("anim");
            host.SetActive(false);
            var animation = host.AddComponent<RecordingAnimation>();
            animation.timeScaling = TimeScaling.Unscaled;
            configure(animation);
            host.SetActive(true);
            return animation;
        }

        /// <summary>
        /// With one loop the total is delay 0.5 + duration 1 + linger 0.25 + final linger 0.5 =
        /// 2.25 s, without the initial delay of 2 s. The frames agree: 0.5 s uses up the delay, and
        /// the value moves right after it.
        /// </summary>
        [Fact]
        public void APlayOnceAnimationIgnoresTheInitialDelay()
        {
            using var world = new TestWorld();
            var animation = Make(a => { a.initialDelay = 2f; a.delay = 0.5f; a.linger = 0.25f; a.finalLinger = 0.5f; });
            Assert.Equal(0.5f + 1f + 0.25f + 0.5f, animation.GetTotalDuration());
            animation.Restart(true);
            world.Step(0.5f);
            Assert.Equal(0f, animation.Last);
            world.Step(0.25f);
            Assert.Equal(0.25f, animation.Last!.Value, 5);
        }

        /// <summary>
        /// Every second loop runs backwards, so an even count ends at 0 and an odd count at 1.
        /// </summary>
        [Theory]
        [InlineData(2, 0f)]
        [InlineData(3, 1f)]
        public void AlternatingLoopsRunBackAndForthAndEndOnTheirLayer(int loops, float final)
        {
            using var world = new TestWorld();
            var end = CountingReaction.Make();
            var animation = Make(a =>
            {
                a.loops = loops;
                a.alternate = true;
                a.timeScaling = TimeScaling.Menus;
                a.endReactions.reactions = new Component[] { end };
            });
            animation.Restart(true);
            world.Step(0.5f);
            Assert.Equal(0.5f, animation.Last!.Value, 5);
            // 1.25 s have passed: the second loop has come back 0.25 from the top, which gives
            // 0.75.
            world.Step(0.75f);
            Assert.Equal(0.75f, animation.Last!.Value, 5);
            // The layer's own factor does not slow it.
            TimeScales.Set(TimeScaling.Menus, 0f);
            world.StepFrames(loops * 4, 0.25f);
            Assert.True(animation.IsDone());
            Assert.Equal(final, animation.Last);
            Assert.Equal(1, end.count);
            Assert.Equal(Loopable.State.Inactive, animation.CurrentState);
            int applied = animation.applied.Count;
            world.StepFrames(3, 0.25f);
            Assert.Equal(applied, animation.applied.Count);

            // A forced update of a done animation applies the end again and fires the end reactions again.
            animation.UpdateWithTime(0f, true, false);
            Assert.Equal(2, end.count);
        }

        /// <summary>
        /// A layer at factor 0 also stops the layers after it. With Menus at 0, the animation on
        /// GameEffects holds 0.25 for a full second, then goes on from there to 0.5 once Menus is
        /// back at 1.
        /// </summary>
        [Fact]
        public void ALayerBeforeItsOwnPausesIt()
        {
            using var world = new TestWorld();
            var animation = Make(a => { a.loops = 0; a.timeScaling = TimeScaling.GameEffects; });
            animation.Restart(true);
            world.Step(0.25f);
            TimeScales.Set(TimeScaling.Menus, 0f);
            world.StepFrames(4, 0.25f);
            Assert.Equal(0.25f, animation.Last!.Value, 5);
            TimeScales.Set(TimeScaling.Menus, 1f);
            world.Step(0.25f);
            Assert.Equal(0.5f, animation.Last!.Value, 5);
        }

        /// <summary>
        /// With loops = 0 there is no end: forty frames cover ten loops of one second without an
        /// end reaction, and GetTotalDuration throws because no finite total exists.
        /// </summary>
        [Fact]
        public void AnEndlessAnimationNeverEnds()
        {
            using var world = new TestWorld();
            var end = CountingReaction.Make();
            var animation = Make(a => { a.loops = 0; a.endReactions.reactions = new Component[] { end }; });
            animation.Restart(true);
            world.StepFrames(40, 0.25f);
            Assert.False(animation.IsDone());
            Assert.Equal(0, end.count);
            Assert.True(animation.LoopingInfinitely());
            var error = Assert.Throws<InvalidOperationException>(() => animation.GetTotalDuration());
            Assert.Equal("Cannot call GetTotalDuration on a Loopable that is looping infinitely", error.Message);
        }

        /// <summary>
        /// The Boolean of Restart and Resume decides whether the current value is applied at once
        /// or waits for the next frame. ResetAndPause takes no such choice: it applies the start
        /// value at once and then holds it.
        /// </summary>
        [Fact]
        public void PausedAnimationsWaitForARestartAndApplyOnlyWhenAsked()
        {
            using var world = new TestWorld();
            var animation = Make(a => a.initialState = Loopable.State.Inactive);
            world.StepFrames(3, 0.25f);
            Assert.Empty(animation.applied);
            // The start value is read once even while the animation is paused. The same count
            // further down shows that restarts and the reset do not read it again.
            Assert.Equal(1, animation.startValueReads);

            animation.Restart(false);
            Assert.Empty(animation.applied);
            world.Step(0.25f);
            Assert.Equal(0.25f, animation.Last!.Value, 5);

            animation.Restart(true);
            Assert.Equal(0f, animation.Last);

            world.Step(0.5f);
            animation.ResetAndPause();
            Assert.Equal(0f, animation.Last);
            world.StepFrames(3, 0.25f);
            Assert.Equal(0f, animation.Last);
            Assert.Equal(1, animation.startValueReads);

            animation.Resume(true);
            Assert.Equal(0f, animation.Last);
            world.Step(0.25f);
            Assert.Equal(0.25f, animation.Last!.Value, 5);
        }

        /// <summary>
        /// feedTime moves the starting point: 0.5 s into a duration of 1 s makes the first value
        /// 0.5, before any frame.
        /// </summary>
        [Fact]
        public void FeedTimeStartsHalfWay()
        {
            using var world = new TestWorld();
            var animation = Make(a => a.feedTime = 0.5f);
            animation.Restart(true);
            Assert.Equal(0.5f, animation.Last!.Value, 5);
        }

        /// <summary>
        /// Silence holds back values while time and reactions go on; five frames pass both the 0.5
        /// s mark and the end at 1 s. It lasts until the next restart, after which values are
        /// applied again.
        /// </summary>
        [Fact]
        public void SilencedAnimationsKeepTimeAndReactionsButApplyNothing()
        {
            using var world = new TestWorld();
            var middle = CountingReaction.Make();
            var end = CountingReaction.Make();
            var restart = CountingReaction.Make();
            var animation = Make(a =>
            {
                a.timeReactions.reactions = new[] { new TimeReaction { timerEvent = TimerEvent.DurationStart, offsetValue = 0.5f, reaction = middle } };
                a.endReactions.reactions = new Component[] { end };
                a.restartReactions.reactions = new Component[] { restart };
            });
            animation.Restart(false);
            animation.Silence();
            world.StepFrames(5, 0.25f);
            Assert.Empty(animation.applied);
            Assert.Equal((1, 1, 1), (restart.count, middle.count, end.count));

            // This call skips the restart reactions alone. The time and end reactions still fire,
            // so their counts reach 2 while the restart count stays at 1.
            animation.RestartWithoutReactions(false);
            Assert.Equal(1, restart.count);
            world.StepFrames(5, 0.25f);
            Assert.Equal((1, 2, 2), (restart.count, middle.count, end.count));
            Assert.NotEmpty(animation.applied);

            animation.ClearReactions();
            animation.Restart(false);
            world.StepFrames(5, 0.25f);
            Assert.Equal((1, 2, 2), (restart.count, middle.count, end.count));
        }

        /// <summary>
        /// The reactions are assigned after the restart, so the running animation has to use the
        /// current array and not one it took when it started. Three frames reach 0.75 s, past the
        /// 0.5 s mark.
        /// </summary>
        [Fact]
        public void TimeReactionsAddedAfterTheTimerIsBuiltFire()
        {
            using var world = new TestWorld();
            var animation = Make(a => { });
            animation.Restart(false);
            var middle = CountingReaction.Make();
            animation.timeReactions.reactions = new[] { new TimeReaction { timerEvent = TimerEvent.DurationStart, offsetValue = 0.5f, reaction = middle } };

            world.StepFrames(3, 0.25f);
            Assert.Equal(1, middle.count);
        }

        /// <summary>
        /// An endless animation (0 loops) has no end to linger on, and a single play ignores the
        /// initial delay, so each hides the field that has no effect on it. With three loops both
        /// fields count.
        /// </summary>
        [Theory]
        [InlineData(0, true, false)]
        [InlineData(1, false, true)]
        [InlineData(3, true, true)]
        public void TheEditorShowsTheInitialDelayAndFinalLingerOnlyWhereTheyApply(int loops, bool showsInitialDelay, bool showsFinalLinger)
        {
            using var world = new TestWorld();
            var animation = Make(a => a.loops = loops);

            // Finds the property named by the field's DisplayFormulaIf attribute, private ones
            // included, and tells whether its value on this animation is among the listed ones.
            // The name must belong to a property: for a plain field GetProperty returns null and
            // the lookup throws.
            bool Shown(string field)
            {
                var condition = typeof(Loopable).GetField(field)!.GetCustomAttribute<DisplayFormulaIfAttribute>()!;
                var member = typeof(Loopable).GetProperty(condition.memberName, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!;
                return condition.values.Contains(member.GetValue(animation));
            }

            Assert.Equal((showsInitialDelay, showsFinalLinger), (Shown(nameof(Loopable.initialDelay)), Shown(nameof(Loopable.finalLinger))));
            Assert.All(
                new[] { nameof(Loopable.delay), nameof(Loopable.duration), nameof(Loopable.linger), nameof(Loopable.feedTime) },
                field => Assert.NotNull(typeof(Loopable).GetField(field)!.GetCustomAttribute<FormulaAttribute>()));
        }

        /// <summary>
        /// In the External state neither world frames nor UpdateInternal apply anything, so the 0
        /// from the restart stays alone. UpdateWithTime does move the animation: two calls of 0.5 s
        /// fill the duration of 1 s and end it.
        /// </summary>
        [Fact]
        public void ExternallyControlledLoopablesAdvanceOnlyWhenDriven()
        {
            using var world = new TestWorld();
            var animation = Make(a => a.initialState = Loopable.State.External);
            animation.AssertExternallyControlled();
            animation.Restart(true);
            world.StepFrames(3, 0.25f);
            Assert.Equal(new[] { 0f }, animation.applied);
            animation.UpdateInternal(0.5f);
            Assert.Single(animation.applied);
            animation.UpdateWithTime(0.5f, false, false);
            Assert.Equal(0.5f, animation.Last!.Value, 5);
            animation.UpdateWithTime(0.5f, false, false);
            Assert.True(animation.IsDone());
            Assert.Equal(Loopable.State.Inactive, animation.CurrentState);
            // The end left the state at Inactive; a restart returns to the configured
            // initialState, here External, and not to Active.
            animation.Restart(false);
            Assert.Equal(Loopable.State.External, animation.CurrentState);

            var active = Make(_ => { });
            var error = Assert.Throws<BadConfigException>(() => active.AssertExternallyControlled());
            Assert.Equal("Expected Loopable to be externally controlled, but its initialState is Active", error.Message);
        }

        /// <summary>
        /// The value is there as soon as Make returns, without a restart or a frame, and it
        /// respects feedTime: 0.25 and not 0.
        /// </summary>
        [Fact]
        public void InitializeOnAwakeAppliesTheStartEvenWhenPaused()
        {
            using var world = new TestWorld();
            var animation = Make(a => { a.initialState = Loopable.State.Inactive; a.initializeOnAwake = true; a.feedTime = 0.25f; });
            Assert.Equal(new[] { 0.25f }, animation.applied);
        }

        /// <summary>
        /// Results are kept in range whatever is drawn: a duration between -1 and 0.05 becomes 0.1,
        /// and a delay or feed time below zero becomes 0. The other rows use flat spans and are
        /// exact: linger 0.5 * 3 = 1.5, feed time 0.5 + 0.25 = 0.75.
        /// </summary>
        [Theory]
        [InlineData(AnimationModificationTarget.Duration, ModificationValueType.Absolute, -1f, 0.05f, 0.1f)]
        [InlineData(AnimationModificationTarget.Delay, ModificationValueType.Delta, -5f, -4f, 0f)]
        [InlineData(AnimationModificationTarget.Linger, ModificationValueType.Scaled, 3f, 3f, 1.5f)]
        [InlineData(AnimationModificationTarget.FeedTime, ModificationValueType.Delta, 0.25f, 0.25f, 0.75f)]
        [InlineData(AnimationModificationTarget.FeedTime, ModificationValueType.Delta, -2f, -1f, 0f)]
        public void RandomizationsChangeTheTimingWhenTheTimerIsBuilt(AnimationModificationTarget target, ModificationValueType valueType, float from, float to, float expected)
        {
            using var world = new TestWorld();
            var animation = Make(a =>
            {
                a.linger = 0.5f;
                a.feedTime = 0.5f;
                a.randomizations = new[] { new AnimationRandomization { target = target, valueType = valueType, valueSpan = new Span(from, to) } };
            });
            // The answer is ignored: the call makes sure that the timer is built, and the
            // randomizations drawn, before the value is read.
            animation.IsDone();
            Assert.Equal(expected, target.ExtractValue(animation), 5);
        }

        /// <summary>
        /// Randomizations apply in array order, each to the result before it: (0.5 + 1) * 2 = 3,
        /// where the reverse order would give 2. The result lands in the delay field itself, so a
        /// rebuild must start from the remembered 0.5; starting from the field would give (3 + 1) *
        /// 2 = 8.
        /// </summary>
        [Fact]
        public void ARebuiltTimerDrawsAgainFromTheAuthoredValue()
        {
            using var world = new TestWorld();
            var animation = Make(a =>
            {
                a.delay = 0.5f;
                a.randomizations = new[]
                {
                    new AnimationRandomization { target = AnimationModificationTarget.Delay, valueType = ModificationValueType.Delta, valueSpan = Span.Flat(1f) },
                    new AnimationRandomization { target = AnimationModificationTarget.Delay, valueType = ModificationValueType.Scaled, valueSpan = Span.Flat(2f) },
                };
            });
            animation.Restart(false);
            Assert.Equal(3f, animation.delay);
            animation.RestartWithNewTimer(false);
            animation.RestartWithNewTimer(false);
            Assert.Equal(3f, animation.delay);

            // A value the owner set meanwhile is the new authored value.
            animation.delay = 0f;
            animation.RestartWithNewTimer(false);
            Assert.Equal(2f, animation.delay);
        }

        /// <summary>
        /// RecordingAnimation has no zero or one value, so writing and reading these targets both
        /// throw, and the message names the concrete type.
        /// </summary>
        [Fact]
        public void ValueEndsBelongOnlyToRangedAnimations()
        {
            using var world = new TestWorld();
            var animation = Make(_ => { });
            var error = Assert.Throws<UnsupportedTypeException>(() => AnimationModificationTarget.ZeroValue.ApplyModifiedValue(animation, 1f));
            Assert.Equal("RecordingAnimation does not support AnimationModificationTarget ZeroValue", error.Message);
            Assert.Throws<UnsupportedTypeException>(() => AnimationModificationTarget.OneValue.ExtractValue(animation));
        }

        /// <summary>
        /// Triggering acts like Restart(true): the 0 is applied before any frame, although the
        /// animation began inactive. The reaction is complete when the animation is done, here
        /// after 1 s.
        /// </summary>
        [Fact]
        public void ALoopableListedAsAReactionRestartsAndAppliesAtOnce()
        {
            using var world = new TestWorld();
            var animation = Make(a => a.initialState = Loopable.State.Inactive);
            var reactions = new Reactions { reactions = new Component[] { animation } };
            reactions.Trigger();
            Assert.Equal(new[] { 0f }, animation.applied);
            Assert.False(ReactionAdapter.IsReactionComplete(animation));
            world.StepFrames(4, 0.25f);
            Assert.True(ReactionAdapter.IsReactionComplete(animation));
        }

        [Fact]
        public void GroupsActOnEveryMember()
        {
            using var world = new TestWorld();
            // An empty group is not done although its total duration is 0, so a caller that waits
            // for IsDone must handle that case itself.
            var empty = new Loopables();
            Assert.False(empty.IsDone());
            Assert.Equal(0f, empty.GetTotalDuration());

            var shortOne = Make(a => a.duration = 0.5f);
            var longOne = Make(a => { a.loops = 2; a.initialDelay = 1f; });
            var group = new Loopables { loopables = new Loopable[] { shortOne, longOne } };
            // The group lasts as long as its longest member: 0.5 s against an initial delay of 1 s
            // plus two loops of 1 s.
            Assert.Equal(3f, group.GetTotalDuration());
            group.Restart(true);
            group.Pause();
            world.Step(0.25f);
            Assert.Equal(new[] { 0f }, shortOne.applied);
            // Driving the group by hand moves its members even while they are paused. After 0.5 s
            // the short one is done, but the long one is still in its initial delay, and the group
            // needs both.
            group.UpdateWithTime(0.5f, true);
            Assert.True(shortOne.IsDone());
            Assert.False(group.IsDone());
            group.Resume(false);
            world.StepFrames(12, 0.25f);
            Assert.True(group.IsDone());

            var endless = Make(a => a.loops = 0);
            Assert.Throws<InvalidOperationException>(() => new Loopables { loopables = new Loopable[] { shortOne, endless } }.GetTotalDuration());
        }

        /// <summary>
        /// The restart covers the given object and its children but skips a child whose scene
        /// object is inactive. All three begin paused, so an applied value can only come from this
        /// call.
        /// </summary>
        [Fact]
        public void RestartRecursivelyReachesActiveDescendants()
        {
            using var world = new TestWorld();
            var parent = Make(a => a.initialState = Loopable.State.Inactive);
            var child = Make(a => a.initialState = Loopable.State.Inactive);
            var hidden = Make(a => a.initialState = Loopable.State.Inactive);
            child.transform.SetParent(parent.transform);
            hidden.transform.SetParent(parent.transform);
            hidden.sceneObject.SetActive(false);
            Loopable.RestartRecursively(parent.sceneObject, true);
            Assert.Single(parent.applied);
            Assert.Single(child.applied);
            Assert.Empty(hidden.applied);
        }
    }
}
