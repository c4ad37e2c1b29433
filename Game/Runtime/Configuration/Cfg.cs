using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The root of the game's configuration: one reference per area, each checked where it is first needed.</summary>
    public sealed class Cfg : Component
    {
        public AltitudesCfg altitudes = null!;
        public EnemiesCfg enemies = null!;
        public HintsCfg hints = null!;
        public LevelEditorCfg levelEditor = null!;
        public MergesCfg merges = null!;
        public MovementsCfg movements = null!;
        public PlatformsCfg platforms = null!;
        public PointersCfg pointers = null!;
        public ThemesCfg themes = null!;

        public AltitudesCfg Altitudes => altitudes ?? throw Missing(nameof(altitudes));

        public EnemiesCfg Enemies => enemies ?? throw Missing(nameof(enemies));

        public HintsCfg Hints => hints ?? throw Missing(nameof(hints));

        public LevelEditorCfg LevelEditor => levelEditor ?? throw Missing(nameof(levelEditor));

        public MergesCfg Merges => merges ?? throw Missing(nameof(merges));

        public MovementsCfg Movements => movements ?? throw Missing(nameof(movements));

        public PlatformsCfg Platforms => platforms ?? throw Missing(nameof(platforms));

        public PointersCfg Pointers => pointers ?? throw Missing(nameof(pointers));

        public ThemesCfg Themes => themes ?? throw Missing(nameof(themes));

        private BadConfigException Missing(string field) => new("The configuration " + field + " is not set on " + name);
    }
}
