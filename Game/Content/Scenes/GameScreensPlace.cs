using Pellgrove.Engine;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Game;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// What the screens around the game screen are built with: the canvas they go on, the game screen, the screen a
    /// solved level is left from, and the device services.
    /// </summary>
    public sealed record GameScreensPlace(RectTransform canvas, GameMenu gameMenu, LevelCompletedMenu completedMenu, ServicesParts services);
}
