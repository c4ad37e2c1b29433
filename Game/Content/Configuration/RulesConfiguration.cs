/*
 * Assembles the rules' configuration from the tables and classes of this namespace. AddTo puts the
 * altitude, platform, enemy, merge and movement areas on one holder object; CreateHeadless makes
 * such a holder, calls AddTo and then initializes the movements. Movement settings are wrapped in
 * templates, whose builder applies leg timings, then poses, then any override for the bug.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>Builds the rules' configuration, the same for the game scene, the level tool and the tests.</summary>
    public static class RulesConfiguration
    {
        /// <summary>Adds the rule areas to a configuration root; movement configurations live on detached templates.</summary>
        public static void AddTo(Cfg cfg, SceneObject holder)
        {
            // Altitudes come first because the platforms area is given a reference to this
            // component below.
            cfg.altitudes = holder.AddComponent<AltitudesCfg>();
            foreach (var pair in Altitudes.ByLevel)
            {
                Add(ref cfg.altitudes.altitudeByLevel.associations, new AltitudeByLevelPoint(pair.Key, pair.Value));
            }

            cfg.platforms = holder.AddComponent<PlatformsCfg>();
            cfg.platforms.altitudesCfg = cfg.altitudes;
            cfg.platforms.platformHeightsByCode.associations = new[]
            {
                new PlatformHeightsByCodePoint(PlatformCode.PlatformLow, PlatformHeight.Low),
                new PlatformHeightsByCodePoint(PlatformCode.PlatformHigh, PlatformHeight.High),
                new PlatformHeightsByCodePoint(PlatformCode.TrampolineLow, PlatformHeight.Low),
                new PlatformHeightsByCodePoint(PlatformCode.TrampolineHigh, PlatformHeight.High),
            };

            cfg.enemies = holder.AddComponent<EnemiesCfg>();
            cfg.enemies.starsReachedEnemyWait = EnemyTimings.StarsReachedEnemyWait;
            cfg.enemies.delayBetweenEnemies = EnemyTimings.DelayBetweenEnemies;

            cfg.merges = holder.AddComponent<MergesCfg>();
            cfg.merges.merges = MergeChoreographies.All();

            var movements = holder.AddComponent<MovementsCfg>();
            // Sized to the number of behaviours, so the running index fills every element exactly
            // once.
            var mappings = new BugCfgMapping[BugBehaviours.ByBug.Count];
            int i = 0;
            foreach (var pair in BugBehaviours.ByBug)
            {
                var code = pair.Key;
                // The behaviour is handed over as a factory and not called here; the template's
                // builder calls it.
                mappings[i++] = new BugCfgMapping { bugCode = code, cfgTemplate = MovementTemplate("Movement " + code, pair.Value, code) };
            }

            movements.bugCfgTemplateMappings = mappings;
            // Eggs and mushrooms have no BugCode, and the null passed here makes the builder skip
            // the override lookup.
            movements.eggCfgTemplate = MovementTemplate("Movement Egg", BugBehaviours.Passive, null);
            movements.mushroomCfgTemplate = MovementTemplate("Movement Mushroom", BugBehaviours.Passive, null);
            cfg.movements = movements;
        }

        /// <summary>A root holding only what the rules read: for headless play, solution checks and tests.</summary>
        public static Cfg CreateHeadless()
        {
            var holder = new SceneObject("Configuration");
            var cfg = holder.AddComponent<Cfg>();
            AddTo(cfg, holder);
            // Has to follow AddTo, which is what assigns cfg.movements.
            cfg.movements.EnsureInitialized();
            return cfg;
        }

        /// <summary>
        /// Each run of the builder creates its own scene object and calls the behaviour factory
        /// again. The override comes last so that its values win over both sets of defaults.
        /// </summary>
        private static Template MovementTemplate(string name, Func<MovementBehaviourCfg> behaviour, BugCode? code) =>
            new(name, () =>
            {
                var movementObject = new SceneObject(name);
                var movement = movementObject.AddComponent<MovementCfg>();
                movement.behaviour = behaviour();
                LegTimings.ApplyDefaults(movement);
                LegPoses.ApplyDefaults(movement);
                if (code is not null && LegTimings.Overrides.TryGetValue(code.Value, out var adjust))
                {
                    adjust(movement);
                }

                return movementObject;
            });

        /// <summary>
        /// Taken by reference because Array.Resize puts a new, longer array in the variable;
        /// without ref the caller would keep the old one. The array must not be null, as its Length
        /// is read first.
        /// </summary>
        private static void Add<T>(ref T[] array, T item)
        {
            Array.Resize(ref array, array.Length + 1);
            array[^1] = item;
        }
    }
}
