/*
 * Gathers the configuration areas as serialized component references and hands each out through a
 * property that throws a BadConfigException while its field is null. The check runs on each read
 * of a property and not at load, so a forgotten reference shows up only when its area is first
 * asked for. Code that reads a public field directly bypasses the check and can receive null.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The root of the game's configuration: one reference per area, each checked where it is first needed.</summary>
    public sealed class Cfg : Component
    {
        /// <summary>
        /// The null! initializer only silences the compiler; the field stays null until a reference
        /// is assigned. A new area needs both a field here and a checked property below.
        /// </summary>
        public AltitudesCfg altitudes = null!;
        public CameraCfg cameras = null!;
        public EggsCfg eggs = null!;
        public EnemiesCfg enemies = null!;
        public HintsCfg hints = null!;
        public BugsCfg bugs = null!;
        public LevelsCfg levels = null!;
        public LevelEditorCfg levelEditor = null!;
        public MergesCfg merges = null!;
        public MovementsCfg movements = null!;
        public PlatformsCfg platforms = null!;
        public PointersCfg pointers = null!;
        public RateCfg rate = null!;
        public ThemesCfg themes = null!;
        public UndosCfg undos = null!;
        public UnitMapper unitMapper = null!;
        public UrlsCfg urls = null!;

        /// <summary>
        /// The ?? operator tests the bare reference and does not call an overloaded equality
        /// operator.
        /// </summary>
        public AltitudesCfg Altitudes => altitudes ?? throw Missing(nameof(altitudes));

        public CameraCfg Cameras => cameras ?? throw Missing(nameof(cameras));

        public EggsCfg Eggs => eggs ?? throw Missing(nameof(eggs));

        public EnemiesCfg Enemies => enemies ?? throw Missing(nameof(enemies));

        public HintsCfg Hints => hints ?? throw Missing(nameof(hints));

        public BugsCfg Bugs => bugs ?? throw Missing(nameof(bugs));

        public LevelsCfg Levels => levels ?? throw Missing(nameof(levels));

        public LevelEditorCfg LevelEditor => levelEditor ?? throw Missing(nameof(levelEditor));

        public MergesCfg Merges => merges ?? throw Missing(nameof(merges));

        public MovementsCfg Movements => movements ?? throw Missing(nameof(movements));

        public PlatformsCfg Platforms => platforms ?? throw Missing(nameof(platforms));

        public PointersCfg Pointers => pointers ?? throw Missing(nameof(pointers));

        public RateCfg Rate => rate ?? throw Missing(nameof(rate));

        public ThemesCfg Themes => themes ?? throw Missing(nameof(themes));

        public UndosCfg Undos => undos ?? throw Missing(nameof(undos));

        public UnitMapper UnitMapper => unitMapper ?? throw Missing(nameof(unitMapper));

        public UrlsCfg Urls => urls ?? throw Missing(nameof(urls));

        /// <summary>
        /// Returns the exception instead of throwing it, so that the properties can use it in a
        /// throw expression. The field name comes from nameof and follows a rename; an unset rate
        /// reads "The configuration rate is not set on" and then this component's name.
        /// </summary>
        private BadConfigException Missing(string field) => new("The configuration " + field + " is not set on " + name);
    }
}
