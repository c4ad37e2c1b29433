/*
 * Tells UiDependency whether to read and write anchoredPosition or sizeDelta.
 */
namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    public enum AffectedProperty
    {
        Position = 0,
        Size = 1,
    }
}
