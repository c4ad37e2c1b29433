/*
 * Takes the demonstration level from its first explanation page to its completion without sending
 * any input, only by stepping the world. The handler on the static turn event collects the results
 * while the loop polls the menus for explanation pages, and both collections are checked once the
 * loop ends.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.UI.Explanations;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Scenes
{
    /// <summary>The level scene playing its solution by itself for a player who has never met these bugs.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class LevelPlayingItselfTests
    {
        [Fact]
        public void ItReadsTheNewKindsExplanationsPageByPageAndThenPlaysTheLevelToItsEnd()
        {
            using var world = new TestWorld();
            var options = LevelSceneOptions.TryCreate(DemoLevels.Demonstration.name, true, out _)!;
            SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(options));
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
            var results = new List<TurnResult>();
            // A named function, so that the finally block can take the same handler off the static
            // event; left there, it would go on receiving the turns of later tests.
            void Record(TurnResult result) => results.Add(result);
            GameEvents.OnTurnDone += Record;
            try
            {
                SceneManager.LoadScene(LevelDevScene.Name);
                var menus = GameContext.Get().Menus;
                // A page stays current for many frames, and the set counts it once.
                var pages = new HashSet<object>();
                // 6000 frames of a sixtieth of a second give the level 100 simulated seconds. If
                // they run out, the loop ends quietly and the comparison of the results fails,
                // instead of the test hanging.
                for (int frame = 0; frame < 6000 && !results.Contains(TurnResult.LevelCompleted); frame++)
                {
                    world.Step(1f / 60f);
                    if (menus.CurrentDialog is FeatureExplanationDialog { CurrentFeature: { } page })
                    {
                        pages.Add(page);
                    }
                }

                // The stag beetle, the scorpion, the grasshopper and the snail in its egg.
                Assert.Equal(4, pages.Count);
                Assert.Equal(new[] { TurnResult.LevelOngoing, TurnResult.LevelOngoing, TurnResult.LevelOngoing, TurnResult.LevelCompleted }, results);
            }
            finally
            {
                GameEvents.OnTurnDone -= Record;
            }
        }
    }
}
