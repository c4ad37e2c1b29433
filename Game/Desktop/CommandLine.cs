using System;
using System.Globalization;
using Pellgrove.Engine.Raylib;

namespace Pellgrove.Game.Desktop
{
    /// <summary>
    /// The desktop program's arguments: a level link first, as a browser hands one over; --screenshot FILE, --frames N,
    /// --size WxH, --scene NAME, and --level CODE_OR_LINK and --autoplay for the level scene.
    /// </summary>
    internal sealed class CommandLine
    {
        /// <summary>The smallest window side that still shows the game.</summary>
        public const int MinimumSide = 16;

        /// <summary>The development scene that plays one level with the mouse.</summary>
        public const string LevelScene = "level";

        public const string Usage = "usage: [LINK] [--screenshot FILE] [--frames N] [--size WxH] [--scene NAME] [--level CODE_OR_LINK] [--autoplay]";

        public string? screenshot { get; private set; }

        public int frames { get; private set; }

        public int width { get; private set; } = 540;

        public int height { get; private set; } = 960;

        public string? scene { get; private set; }

        /// <summary>A level link the game was started with (wispen2://… or a web link with #CODE), handed to the game as given.</summary>
        public string? link { get; private set; }

        /// <summary>The game itself runs: no other scene was asked for.</summary>
        public bool runsGame => scene is null || scene == GameSceneNames.Game || scene == GameSceneNames.Loading;

        /// <summary>The level the level scene plays, as a code, a link or a demonstration level's name.</summary>
        public string? level { get; private set; }

        /// <summary>The level scene plays the level's stored solution by itself.</summary>
        public bool autoplay { get; private set; }

        /// <summary>Reads the arguments; a wrong one gives a message in <paramref name="error"/> and null.</summary>
        public static CommandLine? Parse(string[] args, out string? error)
        {
            var line = new CommandLine();
            error = null;
            for (int i = 0; i < args.Length; i++)
            {
                string arg = args[i];
                if (i == 0 && !arg.StartsWith("--", StringComparison.Ordinal))
                {
                    line.link = arg;
                    continue;
                }

                if (arg == "--autoplay")
                {
                    line.autoplay = true;
                    continue;
                }

                bool known = arg is "--screenshot" or "--frames" or "--size" or "--scene" or "--level";
                if (!known)
                {
                    error = "Unknown argument \"" + arg + "\" (" + Usage + ")";
                    return null;
                }

                string? value = i + 1 < args.Length ? args[i + 1] : null;
                if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
                {
                    error = arg + " needs a value (" + Usage + ")";
                    return null;
                }

                i++;
                error = arg switch
                {
                    "--screenshot" => line.SetScreenshot(value),
                    "--frames" => line.SetFrames(value),
                    "--size" => line.SetSize(value),
                    "--level" => line.SetLevel(value),
                    _ => line.SetScene(value),
                };
                if (error is not null)
                {
                    return null;
                }
            }

            // The game opens a level only from a link, as a phone does; --level is the level scene's.
            if (line.level is not null && line.scene != LevelScene)
            {
                error = "--level goes only with --scene " + LevelScene + "; the game opens a level from a link given first (" + Usage + ")";
                return null;
            }

            if (line.autoplay && line.scene != LevelScene)
            {
                error = "--autoplay goes only with --scene " + LevelScene + " (" + Usage + ")";
                return null;
            }

            if (line.link is not null && !line.runsGame)
            {
                error = "A level link opens in the game, not in --scene " + line.scene + " (" + Usage + ")";
                return null;
            }

            return line;
        }

        private string? SetLevel(string value)
        {
            level = value;
            return null;
        }

        private string? SetScreenshot(string value)
        {
            screenshot = value;
            return null;
        }

        private string? SetScene(string value)
        {
            scene = value;
            return null;
        }

        private string? SetFrames(string value)
        {
            if (!long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number))
            {
                return "--frames needs a whole number of frames, not \"" + value + "\"";
            }

            if (number < 1 || number > int.MaxValue)
            {
                return "--frames needs at least 1 frame (and at most " + int.MaxValue + "), not " + value;
            }

            frames = (int)number;
            return null;
        }

        private string? SetSize(string value)
        {
            int x = value.IndexOf('x', StringComparison.OrdinalIgnoreCase);
            if (x <= 0
                || !long.TryParse(value.AsSpan(0, x), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long w)
                || !long.TryParse(value.AsSpan(x + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long h))
            {
                return "--size needs a width and a height in pixels such as 540x960, not \"" + value + "\"";
            }

            if (w < MinimumSide || h < MinimumSide)
            {
                return "--size " + value + " is too small: each side needs at least " + MinimumSide + " pixels";
            }

            if (w * h > HostOptions.MaxPixels)
            {
                return "--size " + value + " is too large: a window may have at most " + HostOptions.MaxPixels.ToString(CultureInfo.InvariantCulture)
                    + " pixels (4096x4096)";
            }

            width = (int)w;
            height = (int)h;
            return null;
        }
    }
}
