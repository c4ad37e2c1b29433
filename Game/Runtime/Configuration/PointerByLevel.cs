/*
 * Pairs a level id with its pointer count for PointersCfg.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class PointerByLevel
    {
        public string levelId = string.Empty;
        public int pointerCount;
    }
}
