/*
 * Chooses which rows DebugMenu draws for a submenu; Default lists its own commands.
 */
namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    public enum DebugParentNodeType
    {
        Default = 0,
        LogCategoryMenu = 1,
        ToggleMenu = 2,
        ReadLogMenu = 3,
    }
}
