using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Desktop.Showcases;

namespace Pellgrove.Game.Desktop
{
    internal static class Program
    {
        private static int Main(string[] args)
        {
            var line = CommandLine.Parse(args, out string? error);
            if (line is null)
            {
                Console.Error.WriteLine(error);
                return 2;
            }

            // The level is read before a window opens, so a bad code is one line and no window.
            LevelSceneOptions? levelOptions = null;
            LevelSceneOptions? gameOptions = null;
            string levelError = string.Empty;
            if (line.scene == CommandLine.LevelScene)
            {
                levelOptions = LevelSceneOptions.TryCreate(line.level, line.autoplay, out levelError);
            }
            else if (line.scene is null)
            {
                gameOptions = LevelSceneOptions.TryCreateReceived(line.level, out levelError);
            }

            if (levelError.Length > 0)
            {
                Console.Error.WriteLine(levelError);
                return 2;
            }

            var host = new RaylibHost(new HostOptions
            {
                width = line.width,
                height = line.height,
                screenshotPath = line.screenshot,
                frames = line.frames,
                multisampling = StartupGraphics.Multisampling(),
            });
            bool sceneFound = true;
            int exit = host.Run(world =>
            {
                GraphicsLevels.Install();
                Showcases.Showcases.Register();
                if (levelOptions is not null)
                {
                    SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(levelOptions));
                }

                if (gameOptions is not null)
                {
                    SceneManager.Register(ReceivedLevelScene.Name, () => ReceivedLevelScene.Build(gameOptions));
                }

                string scene = line.scene ?? ReceivedLevelScene.Name;
                if (!SceneManager.IsRegistered(scene))
                {
                    Console.Error.WriteLine("There is no scene called \"" + scene + "\".");
                    sceneFound = false;
                    Application.Quit();
                    return;
                }

                SceneManager.LoadScene(scene);
            });
            return sceneFound ? exit : 2;
        }
    }
}
