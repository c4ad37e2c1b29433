/*
 * Checks how lists of reaction components fire, when they count as complete and when they may fire
 * again. The tests drive a list through its trigger methods and then read the journal or count of
 * a CountingReaction, whose complete flag the test sets to steer the list's state. Plain lists
 * fire on each call, once-lists on the first call, toggled lists when their reactivation rule
 * allows, and a timed reaction when the notified time reaches its point. Counts accumulate within
 * a test, so each expected number depends on all the calls before it.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Reactive
{
    public class ReactionListTests
    {
        /// <summary>
        /// A component that is no kind of reaction, used to reach the adapter's unsupported branch;
        /// its type name appears in the expected message.
        /// </summary>
        private sealed class Plain : Component
        {
        }

        [Fact]
        public void ReactionsFireEveryEntryInOrderOnEveryCall()
        {
            using var world = new TestWorld();
            var journal = new List<string>();
            var reactions = new Reactions { reactions = new Component[] { CountingReaction.Make("a", journal), CountingReaction.Make("b", journal) } };
            reactions.Trigger();
            reactions.Trigger();
            Assert.Equal(new[] { "a", "b", "a", "b" }, journal);
            // The journal stays at four entries because a cleared list and the shared empty form
            // both accept Trigger and do nothing.
            reactions.Clear();
            reactions.Trigger();
            Reactions.Empty().Trigger();
            Assert.Equal(4, journal.Count);
        }

        [Fact]
        public void MissingAndUnsupportedEntriesFailWhenReached()
        {
            using var world = new TestWorld();
            var first = CountingReaction.Make();
            var gone = CountingReaction.Make();
            EngineObject.DestroyImmediate(gone);
            // Entries are checked as they are reached, not up front: the first one fires, the null
            // throws, and the third is not reached, so the count is 1 rather than 0 or 2.
            var missing = new Reactions { reactions = new Component[] { first, null!, first } };
            var error = Assert.Throws<BadConfigException>(() => missing.Trigger());
            Assert.Equal("Reaction component cannot be null", error.Message);
            Assert.Equal(1, first.count);
            // The reference held here is not a C# null, yet a destroyed component is rejected with
            // the same exception type as a missing one.
            Assert.Throws<BadConfigException>(() => ReactionAdapter.IsReactionComplete(gone));

            var plain = new SceneObject("plain").AddComponent<Plain>();
            var unsupported = Assert.Throws<UnrecognizedValueException>(() => ReactionAdapter.Trigger(plain));
            Assert.Equal("Reaction not supported: Plain", unsupported.Message);
            Assert.Throws<UnrecognizedValueException>(() => ReactionAdapter.IsReactionComplete(plain));
        }

        [Fact]
        public void OnceReactionsFireOnceAndCompleteOnlyAfterFiring()
        {
            using var world = new TestWorld();
            var reaction = CountingReaction.Make();
            reaction.complete = false;
            var once = new OnceReactions { reactions = new Component[] { reaction } };
            // Completion needs both that the list has fired and that its reactions report
            // complete. The second Trigger adds nothing to the count, and the last change to true
            // comes from the reaction's flag alone.
            Assert.False(once.AreComplete());
            once.Trigger();
            once.Trigger();
            Assert.Equal(1, reaction.count);
            Assert.False(once.AreComplete());
            reaction.complete = true;
            Assert.True(once.AreComplete());

            // With no reactions to wait for, firing is the single remaining condition, so an empty
            // list goes from incomplete to complete on Trigger.
            var empty = new OnceReactions();
            Assert.False(empty.AreComplete());
            empty.Trigger();
            Assert.True(empty.AreComplete());
        }

        /// <summary>
        /// Three attempts give 3 when the rule makes the list live again after each firing, and 1
        /// when it stays spent. The two completion rules differ from Immediately when the reaction
        /// reports incomplete.
        /// </summary>
        [Theory]
        [InlineData(Reactivation.Never, true, 1)]
        [InlineData(Reactivation.Immediately, true, 3)]
        [InlineData(Reactivation.FirstReactionCompletes, true, 3)]
        [InlineData(Reactivation.FirstReactionCompletes, false, 1)]
        [InlineData(Reactivation.AllReactionsComplete, true, 3)]
        [InlineData(Reactivation.AllReactionsComplete, false, 1)]
        public void ToggledReactionsWaitForTheirRule(Reactivation rule, bool complete, int expected)
        {
            using var world = new TestWorld();
            var reaction = CountingReaction.Make();
            reaction.complete = complete;
            var toggled = new ToggledReactions { reactions = new Component[] { reaction }, reactivation = rule };
            Assert.True(toggled.AreLive());
            for (int i = 0; i < 3; i++)
            {
                toggled.TriggerIfLive();
            }

            Assert.Equal(expected, reaction.count);
            // Reactivate makes the list live whatever its rule, so even Never fires once more.
            // ForceTrigger then fires without asking whether the list is live, which the Never and
            // incomplete rows prove.
            toggled.Reactivate();
            toggled.TriggerIfLive();
            Assert.Equal(expected + 1, reaction.count);
            toggled.ForceTrigger();
            Assert.Equal(expected + 2, reaction.count);
        }

        [Fact]
        public void EmptyToggledListsFollowTheirRule()
        {
            // An empty list has no first reaction that could complete, so that rule leaves it
            // spent, while "all complete" holds trivially for zero reactions and makes it live
            // again.
            var first = new ToggledReactions { reactivation = Reactivation.FirstReactionCompletes };
            first.TriggerIfLive();
            Assert.False(first.AreLive());
            var all = new ToggledReactions { reactivation = Reactivation.AllReactionsComplete };
            all.TriggerIfLive();
            Assert.True(all.AreLive());
        }

        /// <summary>
        /// Time zero is the start of the duration, so with delay 1, duration 2 and linger 1 the
        /// points are -1, 0, 2 and 3. A multiplier offset scales the named phase: DurationEnd plus
        /// 1 × delay is 3, LingerEnd minus 1 × linger is 2, and LingerEnd plus 0.5 × duration is 4.
        /// The -0.9 row shows that a first notification past the point still fires.
        /// </summary>
        [Theory]
        [InlineData(TimerEvent.DurationStart, TimerOffsetType.Absolute, 0.5f, new[] { 0.4f, 0.5f, 0.6f }, 1)]
        [InlineData(TimerEvent.DelayStart, TimerOffsetType.Absolute, 0f, new[] { -1f }, 0)]
        [InlineData(TimerEvent.DelayStart, TimerOffsetType.Absolute, 0f, new[] { -0.9f }, 0)]
        [InlineData(TimerEvent.DurationEnd, TimerOffsetType.DelayMultiplier, 1f, new[] { 2.9f, 3f }, 1)]
        [InlineData(TimerEvent.LingerEnd, TimerOffsetType.LingerMultiplier, -1f, new[] { 1.9f, 2f }, 1)]
        [InlineData(TimerEvent.LingerEnd, TimerOffsetType.DurationMultiplier, 0.5f, new[] { 3.9f, 4f }, 1)]
        public void TimeReactionsFireOnceAtTheirPoint(TimerEvent point, TimerOffsetType offsetType, float offset, float[] times, int indexOfFirstFire)
        {
            using var world = new TestWorld();
            var reaction = CountingReaction.Make();
            var timed = new TimeReaction { timerEvent = point, offsetType = offsetType, offsetValue = offset, reaction = reaction };
            // delay 1, duration 2, linger 1
            for (int i = 0; i < times.Length; i++)
            {
                timed.Notify(times[i], 1f, 2f, 1f);
                Assert.Equal(i >= indexOfFirstFire ? 1 : 0, reaction.count);
            }

            // Having fired, the reaction has nothing remaining, so this call is a no-op. Trigger
            // fires regardless of that state, and Reactivate re-arms it so that TriggerIfRemaining
            // fires without any time being notified.
            timed.TriggerIfRemaining();
            Assert.Equal(1, reaction.count);
            timed.Trigger();
            Assert.Equal(2, reaction.count);
            timed.Reactivate();
            timed.TriggerIfRemaining();
            Assert.Equal(3, reaction.count);
        }
    }
}
