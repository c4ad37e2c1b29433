namespace Pellgrove.Engine
{
    /// <summary>A key that went down in this frame, with the modifier keys held at the time.</summary>
    public readonly record struct DebugGuiKeyEvent(KeyCode keyCode, bool control, bool shift, bool alt);
}
