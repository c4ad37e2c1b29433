/*
 * Supplies the validation tests with levels and with a configuration to check them against.
 * Fixture and Parse give a base level, and the With methods build a new LevelDef from one with a
 * single part replaced, so a test can break one rule at a time. Cfg is built on first use and then
 * shared, while a test with its own scene passes that scene's configuration to AddRulesAndThemes.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Tests.Fixtures.Levels;

namespace Pellgrove.Game.Runtime.Tests.Validation
{
    /// <summary>Fixture levels with one cell or field changed, and a configuration of the rules with two themes.</summary>
    internal static class ValidationLevels
    {
        /// <summary>
        /// One instance serves all callers, so a test that changed it would change it for the
        /// others.
        /// </summary>
        private static readonly Lazy<Cfg> Shared = new(() =>
        {
            var world = new World();
            using (world.MakeCurrent())
            {
                return AddRulesAndThemes(new SceneObject("Configuration"));
            }
        });

        public static Cfg Cfg => Shared.Value;

        /// <summary>Adds the content's rules and two themes to a configuration root on a new holder, woken once set up.</summary>
        public static Cfg AddRulesAndThemes(SceneObject holder, Cfg? cfg = null)
        {
            holder.SetActive(false);
            cfg ??= holder.AddComponent<Cfg>();
            RulesConfiguration.AddTo(cfg, holder);
            // Themes already present are kept; otherwise indices 0 and 1 become valid.
            cfg.themes ??= holder.AddComponent<ThemesCfg>();
            cfg.themes.themes ??= new[] { new Theme("meadow"), new Theme("dusk") };
            holder.SetActive(true);
            return cfg;
        }

        public static LevelDef Fixture(string name) => FixtureLevel.Named(name).Level;

        public static LevelDef Parse(string board, string solution) => FixtureLevel.Parse("test", "board:\n" + board + "\nsolution: " + solution).Level;

        public static LevelDef WithCell(LevelDef level, int x, int z, PlatformCode platform, Optional<BugCode> bug, bool egg, Optional<ItemCode> item, bool[]? walls = null)
        {
            // The array is copied before a slot is replaced, so the level passed in keeps its own
            // cells.
            var cells = (CellDefinition[])level.cells.Clone();
            cells[GridMetadata.Indices[x][z]] = new CellDefinition(x, z, platform, bug, egg, item, walls ?? new bool[4]);
            return new LevelDef(level.version, level.difficulty, level.themeIndex, cells, level.solution);
        }

        public static LevelDef WithHeader(LevelDef level, int difficulty, int themeIndex) =>
            new(level.version, difficulty, themeIndex, level.cells, level.solution);

        /// <summary>
        /// Called without moves, this gives an empty solution.
        /// </summary>
        public static LevelDef WithSolution(LevelDef level, params MoveDef[] solution) =>
            new(level.version, level.difficulty, level.themeIndex, level.cells, solution);
    }
}
