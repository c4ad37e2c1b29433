using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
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
                string scene = line.scene ?? ShowcaseScene.Name;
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
