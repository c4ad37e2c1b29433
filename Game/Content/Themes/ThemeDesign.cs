using Pellgrove.Game.Content.Models.Board;

namespace Pellgrove.Game.Content.Themes
{
    /// <summary>One theme as designed: its name, the board's colours and the mood.</summary>
    public sealed class ThemeDesign
    {
        public string name { get; init; } = string.Empty;

        public BoardPalette palette { get; init; } = new();

        public ThemeMood mood { get; init; } = new();
    }
}
