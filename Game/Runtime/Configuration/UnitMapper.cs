using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>
    /// The object templates of every piece in its editor, game and preview forms, and of a board cell and an edge.
    /// An empty form comes back as null; the caller that spawns it decides what that means.
    /// </summary>
    public sealed class UnitMapper : Component
    {
        public Template cellTemplate = null!;
        public Template edgeTemplate = null!;
        public PlatformMapping[] platforms = Array.Empty<PlatformMapping>();

        /// <summary>Entry 0 holds one star, 1 two and 2 three.</summary>
        public UnitMapping[] stars = Array.Empty<UnitMapping>();
        public BugMapping[] bugs = Array.Empty<BugMapping>();
        public UnitMapping egg = new();

        /// <summary>The items that stand on the board as pieces.</summary>
        public ItemMapping[] items = Array.Empty<ItemMapping>();
        public UnitMapping wall = new();

        private bool initialized;
        private Dictionary<PlatformCode, PlatformMapping> platformDictionary = null!;
        private Dictionary<BugCode, BugMapping> bugDictionary = null!;
        private Dictionary<ItemCode, ItemMapping> itemDictionary = null!;

        public Template CellTemplate => cellTemplate ?? throw Missing(nameof(cellTemplate));

        public Template EdgeTemplate => edgeTemplate ?? throw Missing(nameof(edgeTemplate));

        public Template? GetEditorPlatformTemplate(PlatformCode code) => Platform(code).editorTemplate;

        public Template? GetGamePlatformTemplate(PlatformCode code) => Platform(code).gameTemplate;

        public Template? GetPreviewPlatformTemplate(PlatformCode code) => Platform(code).previewTemplate;

        /// <summary>A count outside 1 to 3 fails with an index error; star items carry one to three stars.</summary>
        public Template? GetEditorStarsTemplate(int count) => stars[count - 1].editorTemplate;

        public Template? GetGameStarsTemplate(int count) => stars[count - 1].gameTemplate;

        public Template? GetPreviewStarsTemplate(int count) => stars[count - 1].previewTemplate;

        public Template? GetEditorBugTemplate(BugCode code) => Bug(code).editorTemplate;

        public Template? GetGameBugTemplate(BugCode code) => Bug(code).gameTemplate;

        public Template? GetPreviewBugTemplate(BugCode code) => Bug(code).previewTemplate;

        public Template? GetEditorEggTemplate() => egg.editorTemplate;

        public Template? GetGameEggTemplate() => egg.gameTemplate;

        public Template? GetPreviewEggTemplate() => egg.previewTemplate;

        public Template? GetEditorItemTemplate(ItemCode code) => Item(code).editorTemplate;

        public Template? GetGameItemTemplate(ItemCode code) => Item(code).gameTemplate;

        public Template? GetPreviewItemTemplate(ItemCode code) => Item(code).previewTemplate;

        public Template? GetEditorWallTemplate() => wall.editorTemplate;

        public Template? GetGameWallTemplate() => wall.gameTemplate;

        public Template? GetPreviewWallTemplate() => wall.previewTemplate;

        /// <summary>
        /// Builds the look-ups once; entries added to the arrays later are not seen. The builder of the
        /// configuration calls it after filling the arrays, else the first code look-up does.
        /// </summary>
        public void EnsureInitialized()
        {
            if (initialized)
            {
                return;
            }

            platformDictionary = ByCode<PlatformCode, PlatformMapping>(platforms);
            bugDictionary = ByCode<BugCode, BugMapping>(bugs);
            itemDictionary = ByCode<ItemCode, ItemMapping>(items);
            initialized = true;
        }

        /// <summary>
        /// A developer's check of the mapping, reported to the engine's log: every platform, bug and item entry has its
        /// game form, and that form carries its kind's visual. The editor and preview forms join when those screens exist.
        /// </summary>
        public void Validate()
        {
            foreach (var mapping in platforms)
            {
                ValidateForm<PlatformPhysical>("Game", nameof(PlatformCode), mapping.code.ToString(), mapping.gameTemplate);
            }

            foreach (var mapping in bugs)
            {
                ValidateForm<ActorPhysical>("Game", nameof(BugCode), mapping.code.ToString(), mapping.gameTemplate);
            }

            foreach (var mapping in items)
            {
                ValidateForm<MushroomPhysical>("Game", nameof(ItemCode), mapping.code.ToString(), mapping.gameTemplate);
            }

            Log.Info("Validation complete");
        }

        private static void ValidateForm<T>(string form, string codeType, string code, Template? template)
            where T : Component
        {
            if (template is null)
            {
                Log.Warning("Missing " + form + " template for " + codeType + " " + code);
            }
            else if (template.Prototype.GetComponent<T>() is null)
            {
                Log.Error("Missing " + typeof(T).Name + " component on " + template.name);
            }
        }

        private static Dictionary<TCode, TMapping> ByCode<TCode, TMapping>(TMapping[] mappings)
            where TCode : struct, Enum
            where TMapping : CodeUnitMapping<TCode>
        {
            // A later entry of the same code replaces an earlier one.
            var byCode = new Dictionary<TCode, TMapping>();
            foreach (var mapping in mappings)
            {
                byCode[mapping.code] = mapping;
            }

            return byCode;
        }

        private PlatformMapping Platform(PlatformCode code)
        {
            EnsureInitialized();
            return platformDictionary[code];
        }

        private BugMapping Bug(BugCode code)
        {
            EnsureInitialized();
            return bugDictionary[code];
        }

        private ItemMapping Item(ItemCode code)
        {
            EnsureInitialized();
            return itemDictionary[code];
        }

        private BadConfigException Missing(string field) => new("The unit mapper's " + field + " is not set on " + transform.Hierarchy());
    }
}
