/*
 * Pairs a theme with a level code as one entry of the DevLevels tables; either may be null, and
 * the matching lookup there then returns null.
 */
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>One built-in level: its theme and its level code.</summary>
    public sealed class DevLevelDefinition
    {
        public Theme? theme;
        public string? levelString;

        public DevLevelDefinition()
        {
        }

        public DevLevelDefinition(Theme? theme, string? levelString)
        {
            this.theme = theme;
            this.levelString = levelString;
        }
    }
}
