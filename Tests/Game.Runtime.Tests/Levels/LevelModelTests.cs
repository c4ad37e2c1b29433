/*
 * Pins down the level data model: the queries a level answers about its board, the feature arrays
 * it extracts, upgrades between versions, diagnostic strings and the rules attached to platform,
 * item and bug codes. The tests share five prebuilt cells, which TestLevels arranges into boards,
 * and read the results back through LevelDef and CellDefinition. Where themes matter, the Themes
 * helper builds a two-entry configuration whose array order decides the index each theme gets. The
 * expected strings and numbers are exact, so a change in format or numbering shows up here.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    public class LevelModelTests
    {
        /// <summary>
        /// These cells are static and shared between tests, so a test must not alter one in place.
        /// The set covers an egg of a controlled bug, an egg of an enemy, a hatched enemy, a cell
        /// with an item and walls, and a bare trampoline.
        /// </summary>
        private static readonly CellDefinition SnailEgg = new CellBuilder(3, 5, PlatformCode.PlatformLow).Bug(BugCode.Snail).Egg().Build();
        private static readonly CellDefinition ScorpionEgg = new CellBuilder(4, 5, PlatformCode.PlatformHigh).Bug(BugCode.Scorpion).Egg().Build();
        private static readonly CellDefinition FreeScorpion = new CellBuilder(5, 5, PlatformCode.PlatformLow).Bug(BugCode.Scorpion).Build();
        private static readonly CellDefinition StarWall = new CellBuilder(2, 4, PlatformCode.PlatformHigh).Item(ItemCode.Star2).WallNorth().WallEast().Build();
        private static readonly CellDefinition Trampoline = new CellBuilder(6, 6, PlatformCode.TrampolineLow).Build();

        [Fact]
        public void Eggs_and_enemies_do_not_count_as_movable_bugs()
        {
            // The board has three bug cells but none that counts as movable: the snail is still an
            // egg, and the other two are scorpions, which are enemies. The count of controlled
            // bugs and eggs is therefore 1, for the snail egg alone. One Star2 item is enough to
            // give two stars.
            var level = TestLevels.Level(0, 0, TestLevels.Board(SnailEgg, ScorpionEgg, FreeScorpion, StarWall));

            Assert.False(level.HasMovableBugs());
            Assert.Equal(1, level.CountControlledBugsAndEggs());
            Assert.Equal(2, level.CountStars());
            Assert.True(level.HasPlatformsWhereBugsAndEggsCanStart());
            Assert.Equal(4, level.GetPlatformCells().Count);

            // A trampoline counts as a platform but not as a place to start on, so the two
            // platform queries disagree on this board.
            var trampolines = TestLevels.Level(0, 0, TestLevels.Board(Trampoline));
            Assert.True(trampolines.HasPlatformsOfAnyType());
            Assert.False(trampolines.HasPlatformsWhereBugsAndEggsCanStart());
        }

        [Fact]
        public void Level_features_list_what_the_board_holds_and_the_theme()
        {
            using var world = new TestWorld();
            var themes = Themes(out var first, out var second);
            var level = TestLevels.Level(0, 5, TestLevels.Board(SnailEgg, ScorpionEgg, FreeScorpion, StarWall, Trampoline));

            // With no theme passed, the level's own themeIndex is reported. It comes back as 5
            // although the table holds two themes, so it is not checked against the table.
            var features = level.ExtractLevelFeatures(null, themes);
            Assert.Equal(new[] { 0, 1, 2, 3 }, features.platforms);
            Assert.Equal(new[] { 0 }, features.walls);
            Assert.Equal(new[] { 1 }, features.items);
            // Three cells carry bugs but of two kinds, so a repeated kind is listed once. The
            // snail is included although it occurs only as an egg.
            Assert.Equal(new[] { 0, 12 }, features.bugs);
            Assert.Equal(new[] { 0, 12 }, features.eggs);
            Assert.Equal(new[] { 5 }, features.themes);

            // A theme passed in replaces the level's index with its position in the table, here 1
            // for the second entry.
            Assert.Equal(new[] { 1 }, level.ExtractLevelFeatures(second, themes).themes);
            Assert.Equal(new[] { 0, 12 }, level.ExtractExplainedFeatures().bugs);

            // A theme absent from the table is an error rather than a fallback to the level's own
            // index.
            var stranger = new Theme("stranger");
            Assert.Equal("Couldn't find theme in ThemesCfg: stranger", Assert.Throws<ArgumentException>(() => level.ExtractLevelFeatures(stranger, themes)).Message);
        }

        [Fact]
        public void Upgrading_zeroes_what_version_one_lacks()
        {
            var v2 = TestLevels.Level(4, 7, TestLevels.EmptyCells());
            v2.UpgradeToLatestVersion();
            Assert.Equal((2, 4, 7), (v2.version, v2.difficulty, v2.themeIndex));

            // The constructor takes version, difficulty and theme index in that order. The 4 and 7
            // given to a version 1 level are discarded by the upgrade, while the same values
            // survive in the version 2 level above.
            var v1 = new LevelDef(1, 4, 7, TestLevels.EmptyCells(), Array.Empty<MoveDef>());
            v1.UpgradeToLatestVersion();
            Assert.Equal((2, 0, 0), (v1.version, v1.difficulty, v1.themeIndex));

            Assert.Equal("Missing expected LevelSerializer for version 9", Assert.Throws<BadCodeException>(() => LevelDef.ExpectSerializer(9)).Message);
        }

        [Fact]
        public void Diagnostic_texts()
        {
            Assert.Equal("3,4,N", new MoveDef(3, 4, Direction.North).ToString());
            Assert.Equal("(2, 4): PlatformHigh Star2 NE", StarWall.ToString());
            Assert.Equal("(3, 5): PlatformLow Snail Egg", SnailEgg.ToString());
            Assert.Equal("(1, 5): inactive", new CellDefinition(1, 5).ToString());

            // Each move is printed as x, z and the direction's initial, and an empty solution as a
            // marker instead of a blank.
            var level = TestLevels.Level(0, 0, TestLevels.Board(StarWall, SnailEgg), new MoveDef(2, 4, Direction.West), new MoveDef(3, 5, Direction.North));
            Assert.Equal("cells:\n(2, 4): PlatformHigh Star2 NE\n(3, 5): PlatformLow Snail Egg\nsolution:\n2,4,W\n3,5,N", level.ToString());
            Assert.EndsWith("solution:\n<empty>", TestLevels.Level(0, 0, TestLevels.EmptyCells()).ToString());
        }

        [Fact]
        public void Rule_classes()
        {
            Assert.Equal(ThemeObject.TrampolineHigh, PlatformCode.TrampolineHigh.GetThemeObject());
            Assert.Throws<UnrecognizedValueException>(() => PlatformCode.None.GetThemeObject());
            Assert.Equal(ThemeObject.Mushroom, ItemCode.Mushroom.GetThemeObject());
            // The cast produces a value with no theme object, showing that the mapping throws on
            // unknown codes instead of returning a default.
            Assert.Throws<UnrecognizedValueException>(() => ((ItemCode)5).GetThemeObject());
            Assert.True(PlatformCode.TrampolineHigh.IsHigh() && !PlatformCode.TrampolineLow.IsHigh());
            Assert.False(PlatformCode.TrampolineLow.AllowsItemsToStart());
            Assert.True(PlatformCode.TrampolineLow.AllowsWalls() && !PlatformCode.None.AllowsWalls());
            Assert.Equal((3, 1), (BugCode.Ant.CapacityOnPlatform(), BugCode.Fly.CapacityOnPlatform()));
            Assert.True(BugCode.Scorpion.IsEnemy() && !BugCode.Scorpion.IsControlled() && BugCode.Ant.SupportsMerge());
        }

        [Fact]
        public void A_moved_copy_keeps_contents_and_shares_the_walls()
        {
            // The arguments are offsets, so (2, 4) moved by (1, -1) lands on (3, 3).
            var moved = StarWall.MovedCopy(1, -1);
            Assert.Equal((3, 3, PlatformCode.PlatformHigh, ItemCode.Star2), (moved.x, moved.z, moved.platform, moved.item.Get));
            // Both cells hold the same walls object, so changing it in place through one would
            // also show in the other.
            Assert.Same(StarWall.walls, moved.walls);
        }

        internal static ThemesCfg Themes(out Theme first, out Theme second)
        {
            var holder = new SceneObject("themes");
            var cfg = holder.AddComponent<ThemesCfg>();
            first = new Theme("meadow");
            second = new Theme("dusk");
            // Array position is the theme's index: first is 0 and second is 1, which the feature
            // test relies on.
            cfg.themes = new[] { first, second };
            return cfg;
        }
    }
}
