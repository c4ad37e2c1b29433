/*
 * Covers rules that surround a level rather than the moves in it: when hints are free, which
 * actors may start a turn, how far the camera is raised and after which levels the rate dialog
 * shows. The configuration components are created inside a temporary current world, then filled by
 * hand, so the expected numbers follow from the values set in each test.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    public sealed class LevelParametersTests
    {
        /// <summary>
        /// The level itself is an empty board, since only the origin matters to the hint rule.
        /// </summary>
        private static DecodedLevel UserLevelOf(UserLevelOrigin origin) =>
            new(UserLevel.New(origin, "x"), TestLevels.Level(0, 0, TestLevels.EmptyCells()));

        [Theory]
        [InlineData(UserLevelOrigin.Me, GameMode.Play, true)]
        [InlineData(UserLevelOrigin.Link, GameMode.Play, false)]
        [InlineData(UserLevelOrigin.Link, GameMode.Edit, true)]
        public void HintsAreFreeOnOwnLevelsAndInTheEditor(UserLevelOrigin origin, GameMode mode, bool free)
        {
            var parameters = new GameParameters(UserLevelOf(origin), mode, GameInitiator.Menu);
            Assert.Equal(free, parameters.AreHintsFree());
            Assert.Equal(mode, parameters.GameMode);
        }

        [Fact]
        public void OnlyAPlayersBugInPlayCanMove()
        {
            var board = BoardText.Parse("lScE l@SnE l*");
            var state = board.Build(Scenario.Cfg);
            var enemy = state.enemyActors.active.Single();
            // The piece is an enemy in play, so it is refused for its kind.
            Assert.Throws<BadCodeException>(() => Turn.Create(enemy, Direction.East, state, Scenario.Cfg, true));
            var snail = board.MovingActor(state);
            // The snail reaches its star and leaves play, so the second refusal concerns a
            // player's bug that is no longer active.
            Turn.Create(snail, Direction.East, state, Scenario.Cfg, true).ApplyStateChangesAndEndTurn(state, false);
            Assert.Throws<BadCodeException>(() => Turn.Create(snail, Direction.East, state, Scenario.Cfg, true));
        }

        [Fact]
        public void TheCameraRisesByTheLargestRaiseOfTheRearmostPlatforms()
        {
            CameraCfg camera;
            using (new World().MakeCurrent())
            {
                camera = new SceneObject("camera").AddComponent<CameraCfg>();
            }

            camera.constantYAdjustment = 1f;
            camera.highPlatformYAdjustment = 0.5f;
            camera.upperWallYAdjustment = 0.25f;
            var walls = new bool[4];
            // Walls are indexed by direction, and only the cell at (8, 8) gets one, on its north
            // side.
            walls[Direction.North.index] = true;
            var level = TestLevels.Level(0, 0, TestLevels.Board(
                new CellDefinition(8, 8, PlatformCode.PlatformLow, default, false, default, walls),
                new CellDefinition(7, 9, PlatformCode.PlatformHigh, default, false, default, new bool[4]),
                new CellDefinition(7, 7, PlatformCode.PlatformHigh, default, false, default, new bool[4])));
            // The constant 1 plus the larger of 0.5 for a high platform and 0.25 for the upper
            // wall gives 1.5. The two raises belong to different cells and are not added up.
            Assert.Equal(1.5f, camera.CalculateAdjustmentY(level));
            // The upper bound does add both raises: 1 + 0.5 + 0.25 = 1.75. An empty board keeps
            // just the constant 1.
            Assert.Equal(1.75f, camera.CalculateMaxAdjustmentY());
            Assert.Equal(1f, camera.CalculateAdjustmentY(TestLevels.Level(0, 0, TestLevels.EmptyCells())));
        }

        [Fact]
        public void TheRateDialogFollowsOnlyMainLevels()
        {
            RateCfg rate;
            using (new World().MakeCurrent())
            {
                rate = new SceneObject("rate").AddComponent<RateCfg>();
            }

            rate.levelsToShowAfter = new[] { 4, 9 };
            Assert.True(rate.IsRateDialogLevel("9"));
            Assert.False(rate.IsRateDialogLevel("5"));
            // The 4 is listed, but the prefix makes this a different kind of level name, so the
            // number must not be picked out of it. Null, empty and partly numeric names likewise
            // give false instead of throwing.
            Assert.False(rate.IsRateDialogLevel("b4"));
            Assert.False(rate.IsRateDialogLevel(null));
            Assert.False(rate.IsRateDialogLevel(""));
            Assert.False(rate.IsRateDialogLevel("nine"));
            Assert.False(rate.IsRateDialogLevel("9a"));
        }
    }
}
