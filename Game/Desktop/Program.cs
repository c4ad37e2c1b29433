/*
 * Turns the command line into one run of the game and a process exit code. Main stops with 2 on
 * bad arguments or a bad level code. For a game run outside Windows it then offers its link to a
 * game already listening, and only if none takes or refuses it does this process become the
 * listener. Run opens the host, registers the scenes, loads the chosen one and connects the
 * listener to AppLinks. The listener spans the whole run, and Main's finally block disposes it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Desktop.Links;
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

            // The level scene's level is read before a window opens, so a bad code is one line and no window.
            LevelSceneOptions? levelOptions = null;
            if (line.scene == CommandLine.LevelScene)
            {
                levelOptions = LevelSceneOptions.TryCreate(line.level, line.autoplay, out string levelError);
                if (levelOptions is null)
                {
                    Console.Error.WriteLine(levelError);
                    return 2;
                }
            }

            LinkServer? links = null;
            if (line.runsGame && !OperatingSystem.IsWindows())
            {
                // One game at a time: a later start hands its link to the running game, as a phone does, and ends.
                string? socket = LinkSocket.PathOrNull(out string? socketProblem);
                // Without a link, the empty string still gets an answer: the server reads an empty
                // line, replies that it was taken and passes nothing on, so this start learns that
                // a game runs and ends with 0.
                switch (socket is null ? HandOver.NoGame : LinkClient.Offer(socket, line.link ?? string.Empty))
                {
                    case HandOver.Taken:
                        Console.WriteLine(line.link is null ? "The game is already running." : "The game is already running; the link was handed to it.");
                        return 0;
                    case HandOver.Refused:
                        Console.Error.WriteLine("The game is already running and refused the link: it is too long or not text, so it holds no level.");
                        return 1;
                }

                // Must come after the offer, because Start deletes whatever file is at the path.
                // The warning below uses one variable for both failures: it holds the reason from
                // PathOrNull if there was no path, else the one from Start.
                links = socket is null ? null : LinkServer.Start(socket, out socketProblem);
                if (links is null)
                {
                    Console.Error.WriteLine("Warning: links from later starts will not reach this game: " + socketProblem);
                }
            }

            try
            {
                return Run(line, levelOptions, links);
            }
            finally
            {
                links?.Dispose();
            }
        }

        private static int Run(CommandLine line, LevelSceneOptions? levelOptions, LinkServer? links)
        {
            if (line.runsGame)
            {
                // The sounds, texts, icons and models are made on worker threads while the window opens and the loading
                // screen shows.
                MadeAhead.Start();
            }

            var host = new RaylibHost(new HostOptions
            {
                width = line.width,
                height = line.height,
                screenshotPath = line.screenshot,
                frames = line.frames,
                multisampling = StartupGraphics.Multisampling(),
            });
            // Set inside the start callback and read after the host returns, so an unknown scene
            // ends with 2 whatever exit code the host gives.
            bool sceneFound = true;
            int exit = host.Run(world =>
            {
                GraphicsLevels.Install();
                Showcases.Showcases.Register();
                LoadingScene.Register();
                MainGameScene.Register();
                if (levelOptions is not null)
                {
                    SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(levelOptions));
                }

                string scene = line.scene ?? LoadingScene.Name;
                if (!SceneManager.IsRegistered(scene))
                {
                    Console.Error.WriteLine("There is no scene called \"" + scene + "\".");
                    sceneFound = false;
                    Application.Quit();
                    return;
                }

                AppLinks.SetLaunchLink(line.link);
                StartReport.AttachIfAsked();
                var context = world.synchronizationContext;
                // The server calls its receiver on its own listening thread, so each link is
                // posted to the world's context instead of being activated there. Links that
                // waited during start-up are posted first, within this call.
                links?.DeliverTo(link => context.Post(_ => AppLinks.Activate(link), null));
                SceneManager.LoadScene(scene);
            });
            return sceneFound ? exit : 2;
        }
    }
}
