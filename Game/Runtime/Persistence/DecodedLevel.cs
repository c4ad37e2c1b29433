/*
 * Keeps a level together with the definition decoded from its level string. Decode reads the
 * string once, and both fields are readonly, so a later Save on the level leaves def at the old
 * string.
 */
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Game.Runtime.Persistence
{
    /// <summary>A level paired with its decoded definition.</summary>
    public sealed class DecodedLevel
    {
        public readonly Level level;
        public readonly LevelDef def;

        public DecodedLevel(Level level, LevelDef def)
        {
            this.level = level;
            this.def = def;
        }

        /// <summary>Decoding errors reach the caller.</summary>
        public static DecodedLevel Decode(Level level) => new(level, LevelCodec.DecodeLevel(level.GetLevelString()));
    }
}
