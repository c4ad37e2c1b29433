/*
 * Checks raising, subscribing and unsubscribing on the static event hubs. Subscribers live as long
 * as the process, so a test that adds handlers must remove them again, or they would also be
 * called by later tests.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>The event hubs are static, so these tests run alone.</summary>
    [Collection(GameEventsCollection.Name)]
    public sealed class GameEventsTests
    {
        [Fact]
        public void RaisingWithoutSubscribersDoesNothing()
        {
            GameEvents.TurnDone(TurnResult.LevelOngoing);
            GameEvents.LevelReady();
            ShareEvents.ScreenshotShareInitiated();
        }

        [Fact]
        public void SubscribersAreCalledInOrderAndUnsubscribeCleanly()
        {
            var calls = new List<string>();
            // The handlers are kept in variables because -= only removes an equal delegate; a
            // second lambda with the same text would not match.
            GameEvents.TurnDoneEvent first = r => calls.Add("first " + r);
            GameEvents.TurnDoneEvent second = r => calls.Add("second " + r);
            GameEvents.OnTurnDone += first;
            GameEvents.OnTurnDone += second;
            GameEvents.TurnDone(TurnResult.DeadlyFall);
            GameEvents.OnTurnDone -= first;
            // Adding and removing the handler again must leave no trace, so LevelCompleted reaches
            // only the second handler and LevelOngoing reaches none.
            GameEvents.OnTurnDone += first;
            GameEvents.OnTurnDone -= first;
            GameEvents.TurnDone(TurnResult.LevelCompleted);
            GameEvents.OnTurnDone -= second;
            GameEvents.TurnDone(TurnResult.LevelOngoing);
            Assert.Equal(new[] { "first DeadlyFall", "second DeadlyFall", "second LevelCompleted" }, calls);
        }
    }
}
