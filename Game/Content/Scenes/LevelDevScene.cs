using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The game scene opened straight on one level, played with the mouse, or by itself with its stored solution. The
    /// demonstration level shows its first move with the tutorial hand.
    /// </summary>
    public static class LevelDevScene
    {
        public const string Name = "level";

        public static void Build(LevelSceneOptions options)
        {
            var scene = GameScene.Build();
            scene.cfg.pointers.levels = new[] { new PointerByLevel { levelId = Levels.DemoLevels.Demonstration.name, pointerCount = 1 } };

            var launch = scene.menus.sceneObject.AddComponent<LevelLaunch>();
            launch.gameMenu = scene.gameMenu;
            launch.parameters = options.Parameters;
            scene.menus.initialMenuProvider = launch;

            var tools = new SceneObject("Level Scene Tools");
            tools.AddComponent<TurnReport>().gameMenu = scene.gameMenu;
            if (options.Autoplay)
            {
                tools.AddComponent<SolutionAutoplay>().gameMenu = scene.gameMenu;
                tools.AddComponent<ExplanationReader>();
            }
        }
    }
}
