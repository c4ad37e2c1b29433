using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>How many tutorial hint pointers each built-in level shows.</summary>
    public sealed class PointersCfg : Component
    {
        public PointerByLevel[] levels = System.Array.Empty<PointerByLevel>();

        /// <summary>The first listed entry's count; 0 for a level that is not listed.</summary>
        public int GetPointerCount(string? devLevelId)
        {
            foreach (var entry in levels)
            {
                if (string.Equals(entry.levelId, devLevelId, System.StringComparison.Ordinal))
                {
                    return entry.pointerCount;
                }
            }

            return 0;
        }
    }
}
