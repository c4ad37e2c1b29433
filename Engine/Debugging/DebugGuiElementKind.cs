/*
 * Tells the host which control to draw; DebugGui passes true as the element's value only for
 * Toggle.
 */
namespace Pellgrove.Engine
{
    public enum DebugGuiElementKind
    {
        Label = 0,
        Button = 1,
        Toggle = 2,
        Box = 3,
    }
}
