using Pellgrove.Engine;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>What the game scene's builder made, for the scenes built on it to finish wiring.</summary>
    public sealed record GameSceneObjects(GameContext context, Cfg cfg, Menus menus, GameMenu gameMenu, CameraRig camera, Canvas canvas, Light spotlight, ServicesParts services, BoardDressing dressing);
}
