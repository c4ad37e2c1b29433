using Pellgrove.Game.Runtime.UI.Map;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The built-in level table. Its version rises whenever the table changes, so saved progress unlocks again what the
    /// completed levels contain. The levels themselves are still to be authored: until then the table holds none.
    /// </summary>
    public static class BuiltInLevels
    {
        public const string AssetName = "DevLevels";
        public const int Version = 1;

        public static DevLevels Create() => new(AssetName)
        {
            version = Version,
            mainLevels = new DevLevelDefinition?[] { null },
            bonusLevels = new DevLevelDefinition?[] { null },
        };
    }
}
