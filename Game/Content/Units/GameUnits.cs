/*
 * Fills a configuration root with the templates for the board's pieces and the egg material of
 * each bug kind. AddTo puts a UnitMapper and an EggsCfg on the holder, and for each it assigns the
 * mappings, calls EnsureInitialized and only then stores it in the configuration. A second call
 * would add another pair of components and point the configuration at them.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The unit mapper's game forms of every piece and the egg shells per kind; the editor and preview forms come with their screens.</summary>
    public static class GameUnits
    {
        /// <summary>Adds the unit mapper and the egg materials to a configuration root.</summary>
        public static void AddTo(Cfg cfg, SceneObject holder)
        {
            var mapper = holder.AddComponent<UnitMapper>();
            mapper.cellTemplate = PieceTemplates.Cell();
            mapper.edgeTemplate = PieceTemplates.Edge();

            var platforms = new List<PlatformMapping>();
            foreach (var code in Enum.GetValues<PlatformCode>())
            {
                // None stands for no platform, so it gets no mapping.
                if (code != PlatformCode.None)
                {
                    platforms.Add(new PlatformMapping { code = code, gameTemplate = PlatformTemplates.Game(code) });
                }
            }

            mapper.platforms = platforms.ToArray();
            // The order matters if stars are picked by position: index 0 holds one star and index
            // 2 holds three.
            mapper.stars = new[]
            {
                new UnitMapping { gameTemplate = PieceTemplates.Stars(1) },
                new UnitMapping { gameTemplate = PieceTemplates.Stars(2) },
                new UnitMapping { gameTemplate = PieceTemplates.Stars(3) },
            };

            // One warning template is shared by all enemy kinds.
            var warning = LevelMarks.ReadyToAttackWarning();
            var bugs = new List<BugMapping>();
            // No value is skipped here, unlike the platforms, so a new BugCode needs graphics, a
            // capacity, slots and sounds, and an egg material for the loop further down.
            foreach (var code in Enum.GetValues<BugCode>())
            {
                var graphics = BugTemplates.Graphics(code);
                bugs.Add(new BugMapping { code = code, gameTemplate = BugTemplates.Game(code, graphics, code.IsEnemy() ? warning : null) });
            }

            mapper.bugs = bugs.ToArray();
            mapper.egg = new UnitMapping { gameTemplate = PieceTemplates.Egg(PieceTemplates.CrackingEgg()) };
            mapper.items = new[] { new ItemMapping { code = ItemCode.Mushroom, gameTemplate = PieceTemplates.Mushroom() } };
            mapper.wall = new UnitMapping { gameTemplate = PieceTemplates.Wall() };
            // This comes after the last mapping is assigned; one set below it would be missing
            // when initialization runs.
            mapper.EnsureInitialized();
            cfg.unitMapper = mapper;

            var eggs = holder.AddComponent<EggsCfg>();
            var materials = new List<EggMaterialMapping>();
            // Every kind gets a shell material, enemies included, because the loop makes no
            // exception.
            foreach (var code in Enum.GetValues<BugCode>())
            {
                materials.Add(new EggMaterialMapping { bugCode = code, material = UnitModels.EggMaterial(code) });
            }

            eggs.eggMaterialMappings = materials.ToArray();
            eggs.EnsureInitialized();
            cfg.eggs = eggs;
        }
    }
}
