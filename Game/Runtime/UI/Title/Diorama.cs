/*
 * Dresses the title scene each time it is enabled. OnEnable asks LevelToShow for a level that
 * decodes, and Populate then replaces the bug and the egg with random picks from that level's
 * cells and applies a theme to the whole object. Without a spawned map, or when no level decodes,
 * OnEnable leaves the scene with what it already holds.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Title
{
    /// <summary>
    /// The little scene behind the title screen, dressed from the level played last: one of its free bugs, one of its
    /// eggs, in its theme. It dresses itself anew each time it is shown.
    /// </summary>
    public sealed class Diorama : Component
    {
        public Transform bugContainer = null!;
        public Transform eggContainer = null!;

        private GameContextCache c;

        protected override void OnEnable()
        {
            var context = c.Get;
            if (!Alive(context.mapParent) || !context.mapParent.HasMap)
            {
                return;
            }

            if (LevelToShow(context.mapParent.Map) is { } shown)
            {
                Populate(shown.Level, shown.ThemeOverride);
            }
        }

        /// <summary>
        /// The latest level played, decoded with its theme; when its code does not decode, the first level stands in,
        /// so the title is never bare. None when even that fails.
        /// </summary>
        public static (LevelDef Level, Theme? ThemeOverride)? LevelToShow(UI.Map.Map map)
        {
            var latest = map.GetLatestLevel();
            if (TryDecode(latest) is { } level)
            {
                // The theme override is taken from the same level that decoded, so the fallback
                // brings the first level's theme and not the latest one's.
                return (level, latest.GetThemeOverrideOrNull());
            }

            var first = map.Levels.GetLevel(MapLevels.FirstLevelId);
            return first is not null && TryDecode(first) is { } firstLevel ? (firstLevel, first.GetThemeOverrideOrNull()) : null;
        }

        private static LevelDef? TryDecode(DevLevel level)
        {
            // A level without a code gives null with no warning; only a code that fails to decode
            // is logged.
            if (!level.HasLevelString())
            {
                return null;
            }

            // Only the three kinds of failure named below count as a bad code and lead to the
            // fallback; other exceptions pass through to the caller.
            try
            {
                return LevelCodec.DecodeLevel(level.GetLevelString());
            }
            catch (Exception e) when (e is FormatException or ArgumentException or UnrecognizedLevelVersionException)
            {
                L.WarnAlways("The built-in level \"" + level.id + "\" does not decode: " + e.Message, LC.Levels);
                return null;
            }
        }

        public void Populate(LevelDef level, Theme? themeOverride)
        {
            var cfg = c.Get.Cfg;
            Clear(BugContainer);
            var bugKinds = DistinctKinds(level, insideEggs: false);
            if (bugKinds.Count > 0)
            {
                var kind = bugKinds[RandomInt.ExclusiveMax(bugKinds.Count)];
                var inLevel = cfg.UnitMapper.GetGameBugTemplate(kind) ?? throw new BadConfigException("No game template for the bug " + kind);
                // The in-level template is only read, through its prototype, for the bug's
                // graphics; those alone are spawned, without the rest of the in-level object.
                var graphics = inLevel.Prototype.GetComponent<ActorPhysical>()?.GraphicsTemplate
                    ?? throw new BadConfigException("The game template " + inLevel.name + " has no bug graphics");
                ObjectTemplates.InstantiateLocal(graphics, BugContainer);
            }

            Clear(EggContainer);
            var eggKinds = DistinctKinds(level, insideEggs: true);
            if (eggKinds.Count > 0)
            {
                var kind = eggKinds[RandomInt.ExclusiveMax(eggKinds.Count)];
                var template = cfg.UnitMapper.GetGameEggTemplate() ?? throw new BadConfigException("No game template for eggs");
                var egg = ObjectTemplates.InstantiateLocal(template, EggContainer);
                egg.GetComponent<EggPhysical>()?.Initialize(kind, cfg.Eggs);
            }

            // An override wins; otherwise the level's own index is used if it is valid, and theme
            // 0 if not.
            var theme = themeOverride ?? cfg.Themes.ByIndex(cfg.Themes.IsValidIndex(level.themeIndex) ? level.themeIndex : 0);
            // Applied last so that a bug and egg just spawned beneath this object take the theme
            // too.
            theme.ApplyRecursively(sceneObject);
        }

        private Transform BugContainer => bugContainer ?? throw new BadConfigException("The diorama has no bug container");

        private Transform EggContainer => eggContainer ?? throw new BadConfigException("The diorama has no egg container");

        private static void Clear(Transform container)
        {
            // Counting down keeps the remaining indexes valid whether or not a destroyed child
            // leaves the list at once.
            for (int i = container.childCount - 1; i >= 0; i--)
            {
                Destroy(container.GetChild(i).sceneObject);
            }
        }

        /// <summary>
        /// Lists each kind once, in cell order, so that the random pick goes by kinds and not by
        /// cells: with free bugs A, A, A, B and an egg holding C, the free list is [A, B] and the
        /// egg list is [C].
        /// </summary>
        private static List<BugCode> DistinctKinds(LevelDef level, bool insideEggs)
        {
            var kinds = new List<BugCode>();
            foreach (var cell in level.cells)
            {
                if (!cell.bug.Present || cell.egg != insideEggs || kinds.Contains(cell.bug.Get))
                {
                    continue;
                }

                kinds.Add(cell.bug.Get);
            }

            return kinds;
        }
    }
}
