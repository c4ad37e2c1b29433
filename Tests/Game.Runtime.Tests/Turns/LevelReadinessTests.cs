/*
 * Checks that a LevelReadiness component raises the level ready event once, after four separate
 * static events have all arrived in whatever order. The tests raise those events through an array
 * of delegates and watch both the resulting event and the component's own flag. Since the events
 * are static, they reach every listening component, and a handler must be taken off again when its
 * test ends.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Turns
{
    [Collection(GameEventsCollection.Name)]
    public sealed class LevelReadinessTests
    {
        /// <summary>
        /// Orders names these by index, so a new condition also needs its index in each of the rows
        /// there.
        /// </summary>
        private static readonly Action[] Conditions =
        {
            GameEvents.LevelFinishedMaterializing,
            GameEvents.UserPrivacyChoiceReceived,
            GameEvents.FeaturesExplained,
            GameEvents.HintDiscoveryResolved,
        };

        public static IEnumerable<object[]> Orders()
        {
            yield return new object[] { new[] { 0, 1, 2, 3 } };
            yield return new object[] { new[] { 3, 2, 1, 0 } };
            yield return new object[] { new[] { 1, 3, 0, 2 } };
            // Condition 0 comes twice: after the five steps 1, 2, 2, 3 and 4 different conditions
            // have arrived, so only the fifth may open the level. Counting arrivals instead would
            // open it at the fourth.
            yield return new object[] { new[] { 2, 0, 0, 3, 1 } };
        }

        [Theory]
        [MemberData(nameof(Orders))]
        public void LevelReadyComesOnceWhenTheLastConditionArrivesWhateverTheOrder(int[] order)
        {
            using var world = new TestWorld();
            var readiness = new SceneObject("Level").AddComponent<LevelReadiness>();
            int raised = 0;
            GameEvents.LevelReadyEvent count = () => raised++;
            GameEvents.OnLevelReady += count;
            try
            {
                var seen = new HashSet<int>();
                foreach (int condition in order)
                {
                    Conditions[condition]();
                    seen.Add(condition);
                    Assert.Equal(seen.Count == Conditions.Length ? 1 : 0, raised);
                }

                // Conditions that come again later never open the level a second time.
                foreach (var condition in Conditions)
                {
                    condition();
                }

                Assert.Equal(1, raised);
                Assert.True(readiness.LevelReadyRaised);
            }
            finally
            {
                // The event outlives the test, so a handler left behind would go on counting in
                // later ones, even after a failed assertion here.
                GameEvents.OnLevelReady -= count;
            }
        }

        [Fact]
        public void ADisabledReadinessListensToNothingAndEachLevelGetsItsOwn()
        {
            using var world = new TestWorld();
            var first = new SceneObject("First").AddComponent<LevelReadiness>();
            // Switched off before any condition is raised, so the first component misses all four
            // while the second hears them.
            first.sceneObject.SetActive(false);
            var second = new SceneObject("Second").AddComponent<LevelReadiness>();
            foreach (var condition in Conditions)
            {
                condition();
            }

            Assert.False(first.LevelReadyRaised);
            Assert.True(second.LevelReadyRaised);
        }
    }
}
