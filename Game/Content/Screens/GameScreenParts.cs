using Pellgrove.Engine;
using Pellgrove.Game.Runtime.UI.Game;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>What the game screen's builder made: the screen, its two bands (which its transitions move), where the hint button is, and the enemy marks' layer.</summary>
    public sealed record GameScreenParts(GameMenu menu, RectTransform topBand, RectTransform bottomBand, RectTransform hintButton, EnemyActorTouchedUi enemyMarks);
}
