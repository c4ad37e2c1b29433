/*
 * Drives a number count through simulated frames and checks what it shows, when it ends and what
 * it refuses. Counter builds one scene object holding the animation, its configuration, a
 * populator that records every value and two reactions that count their triggers. A test starts
 * the count with Animate, or with PrepareForAnimation followed by Trigger, then moves the
 * inherited world forward by Step and reads the records. The last test swaps the recorder for a
 * template text, so the same count is seen as plural forms.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.Texts.Numbers;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Texts
{
    /// <summary>
    /// The plural test changes the process-wide language; xunit runs the tests of one collection
    /// one after another, so they don't change it under each other.
    /// </summary>
    [Collection(LanguageSettingCollection.Name)]
    public sealed class NumberAnimationTests : FreshLanguageTests
    {
        // Steps of an eighth of a second are exact in binary, so the count lands on the same values every run.
        private const float Step = 0.125f;

        /// <summary>
        /// Keeps each shown value in order, repeats included, so a test can tell a value drawn
        /// twice from one drawn once. Last throws while nothing has been shown yet.
        /// </summary>
        private sealed class RecordingPopulator : TextPopulator
        {
            public readonly List<int> shown = new();

            public int Last => shown[^1];

            public override void Populate(int value) => shown.Add(value);
        }

        /// <summary>
        /// Counts triggers instead of acting on them, so a test can prove that a reaction fired
        /// exactly once or not at all.
        /// </summary>
        private sealed class CountingReaction : InstantReaction
        {
            public int count;

            public override void Trigger() => count++;
        }

        /// <summary>
        /// Handles to the parts of one counter. The fields start as null and are valid only because
        /// Counter assigns each of them.
        /// </summary>
        private sealed class Rig
        {
            public NumberAnimation animation = null!;
            public NumberAnimationConfiguration config = null!;
            public RecordingPopulator populator = null!;
            public CountingReaction ended = null!;
            public CountingReaction aborted = null!;
        }

        /// <summary>Half a second of delay, one second of count, a quarter second of linger, on a straight curve.</summary>
        private static Rig Counter()
        {
            var owner = new SceneObject("Counter");
            var rig = new Rig
            {
                populator = owner.AddComponent<RecordingPopulator>(),
                config = owner.AddComponent<NumberAnimationConfiguration>(),
                ended = owner.AddComponent<CountingReaction>(),
                aborted = owner.AddComponent<CountingReaction>(),
                animation = owner.AddComponent<NumberAnimation>(),
            };
            // At 0.125 s a step these times make 4 frames of delay, 8 of count and 2 of linger, 14
            // in all. The frame numbers in the tests rest on this, so changing a time here shifts
            // their expected values.
            rig.config.curve.delay = 0.5f;
            rig.config.curve.duration = 1f;
            rig.config.curve.linger = 0.25f;
            rig.config.endReactions.reactions = new Component[] { rig.ended };
            rig.config.abortReactions.reactions = new Component[] { rig.aborted };
            rig.animation.textPopulator = rig.populator;
            rig.animation.defaultConfiguration = rig.config;
            rig.animation.timeScaling = TimeScaling.Unscaled;
            return rig;
        }

        /// <summary>
        /// The rows have 14 entries, one per frame. From 0 to 10 the count gains 1.25 a frame, so
        /// 3.75 shows as 3, while from 10 to 0 the value 8.75 shows as 9: the fraction is dropped
        /// towards the start value, not towards zero. From -3 to 3 the first counting frame is at
        /// -2.25 and still shows -3.
        /// </summary>
        [Theory]
        [InlineData(0, 10, new[] { 0, 0, 0, 0, 1, 2, 3, 5, 6, 7, 8, 10, 10, 10 })]
        [InlineData(10, 0, new[] { 10, 10, 10, 10, 9, 8, 7, 5, 4, 3, 2, 0, 0, 0 })]
        [InlineData(7, 7, new[] { 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7, 7 })]
        [InlineData(-3, 3, new[] { -3, -3, -3, -3, -3, -2, -1, 0, 0, 1, 2, 3, 3, 3 })]
        public void ACountRoundsTowardsItsStartAndEndsExactlyOnItsEndValue(int start, int end, int[] perFrame)
        {
            var rig = Counter();
            rig.animation.Animate(start, end);
            // The start value is already drawn, twice, before any frame has passed, so the old
            // text is gone even during the delay.
            Assert.Equal(new[] { start, start }, rig.populator.shown);

            var shown = new int[perFrame.Length];
            for (int i = 0; i < perFrame.Length; i++)
            {
                // Asking before each step proves that the animation is still running through the
                // linger frames and completes on the last step, not earlier.
                Assert.False(rig.animation.IsComplete());
                world.Step(Step);
                shown[i] = rig.populator.Last;
            }

            Assert.Equal(perFrame, shown);
            Assert.True(rig.animation.IsComplete());
            Assert.Equal(1, rig.ended.count);
        }

        [Fact]
        public void AnAbortShowsTheEndValueOnlyWhenAskedAndFiresOnlyDuringACount()
        {
            var rig = Counter();
            rig.animation.Animate(0, 10);
            // Seven frames are 0.875 s: 0.5 s of delay and 0.375 s of count, which gives 3.75 and
            // shows as 3.
            world.StepFrames(7, Step);
            Assert.Equal(3, rig.populator.Last);

            // Without the request for the end value the text stays at 3. The abort returns the
            // animation to Unprepared, so it has to be prepared again before the next start.
            rig.animation.Abort(false);
            Assert.Equal((3, 1), (rig.populator.Last, rig.aborted.count));
            Assert.Equal(NumberAnimation.State.Unprepared, rig.animation.CurrentState);

            rig.animation.Animate(0, 10);
            // Six frames reach 0.25 s into the count, where 2 is showing, so the 10 read below can
            // only come from the abort.
            world.StepFrames(6, Step);
            rig.animation.Abort(true);
            Assert.Equal((10, 2), (rig.populator.Last, rig.aborted.count));

            // No count is running any more, so this abort leaves the reaction count at 2. The
            // frames that follow must neither draw nor fire the end reaction.
            rig.animation.Abort(true);
            Assert.Equal(2, rig.aborted.count);
            world.StepFrames(3, Step);
            Assert.Equal((10, 0), (rig.populator.Last, rig.ended.count));
        }

        [Fact]
        public void ANegativeTimingKeepsTheAuthoredOneEvenAfterAnOverride()
        {
            var rig = Counter();
            // Overrides are written into the configuration component itself, and zero counts as a
            // real override, not as a missing value.
            rig.animation.PrepareForAnimation(0, 4, null, delay: 0f, duration: 2f, linger: 0f);
            Assert.Equal((0f, 2f, 0f), (rig.config.curve.delay, rig.config.curve.duration, rig.config.curve.linger));

            // Negative values and NaN bring back the authored 0.5, 1 and 0.25, not the 0, 2 and 0
            // of the call before. The authored times must therefore be kept apart from the fields
            // that the override replaced.
            rig.animation.PrepareForAnimation(0, 4, null, delay: -1f, duration: float.NaN, linger: -5f);
            Assert.Equal((0.5f, 1f, 0.25f), (rig.config.curve.delay, rig.config.curve.duration, rig.config.curve.linger));
        }

        [Fact]
        public void StartingACountThatIsNotPreparedNamesTheState()
        {
            var rig = Counter();
            // Each call triggers anew, so the message names the state at that moment.
            string Message() => Assert.Throws<InvalidOperationException>(() => rig.animation.Trigger()).Message;
            Assert.Equal("Cannot trigger a NumberAnimation in the Unprepared state", Message());

            rig.animation.PrepareForAnimation(1, 2);
            rig.animation.Trigger();
            Assert.Equal("Cannot trigger a NumberAnimation in the InProgress state", Message());

            // Twenty frames are 2.5 s, well past the 1.75 s that the whole animation takes.
            world.StepFrames(20, Step);
            Assert.Equal("Cannot trigger a NumberAnimation in the Complete state", Message());

            // With no configuration passed and no default to fall back on, preparing fails at once
            // with the name of the missing component.
            rig.animation.defaultConfiguration = null;
            var missing = Assert.Throws<BadConfigException>(() => rig.animation.PrepareForAnimation(0, 1));
            Assert.Equal("NumberAnimation is lacking NumberAnimationConfiguration", missing.Message);
        }

        [Fact]
        public void ATemplatePopulatorPicksThePluralFormOfEachCountedNumber()
        {
            LanguageSetting.ChangeSelectedLanguage(Language.Ru);
            var rig = Counter();
            var owner = rig.animation.sceneObject;
            var text = owner.AddComponent<Text>();
            var template = owner.AddComponent<LocalizedTemplateText>();
            template.localizedTemplate = new LocalizedTextAsset("moves")
            {
                english = "|one:{0} move|other:{0} moves",
                russian = "|one:{0} ход|few:{0} хода|many:{0} ходов",
            };
            var populator = owner.AddComponent<TemplateTextPopulator>();
            populator.templateText = template;
            rig.animation.textPopulator = populator;

            var seen = new List<string>();
            // Five counts over five steps raise the number by one each frame, and with no delay
            // the first frame already shows 1. The start value is read before any step.
            rig.animation.Animate(0, 5, null, delay: 0f, duration: 5f * Step, linger: 0f);
            seen.Add(text.text);
            for (int i = 0; i < 5; i++)
            {
                world.Step(Step);
                seen.Add(text.text);
            }

            // Russian takes the many form for 0 and 5, one for 1 and few for 2 to 4, so this short
            // count passes through all three forms.
            Assert.Equal(new[] { "0 ходов", "1 ход", "2 хода", "3 хода", "4 хода", "5 ходов" }, seen);
        }
    }
}
