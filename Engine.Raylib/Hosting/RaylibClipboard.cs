/*
 * Passes clipboard text between the game and raylib's window, turning null into an empty string in
 * both directions.
 */
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>The desktop's clipboard through the window.</summary>
    internal sealed class RaylibClipboard : IClipboard
    {
        public string GetText() => RaylibApi.GetClipboardText_() ?? string.Empty;

        public void SetText(string text) => RaylibApi.SetClipboardText(text ?? string.Empty);
    }
}
