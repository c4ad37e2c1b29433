namespace Pellgrove.Engine
{
    /// <summary>
    /// One element of the debug GUI, as plain data for the host to draw: its rectangle in GUI coordinates (pixels,
    /// origin top left, y down), its text, a copy of its style, the background colour at the time it was made, and for
    /// a toggle the value it shows.
    /// </summary>
    public readonly record struct DebugGuiElement(
        DebugGuiElementKind kind,
        Rect rect,
        string text,
        DebugGuiStyle style,
        Color backgroundColor,
        bool value);
}
