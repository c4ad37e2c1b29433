using System;
using System.Globalization;

namespace Pellgrove.Game.Desktop
{
    /// <summary>The desktop program's arguments: --screenshot FILE, --frames N, --size WxH, --scene NAME.</summary>
    internal sealed class CommandLine
    {
        public string? screenshot { get; private set; }

        public int frames { get; private set; }

        public int width { get; private set; } = 540;

        public int height { get; private set; } = 960;

        public string? scene { get; private set; }

        /// <summary>Reads the arguments; a wrong one gives a message in <paramref name="error"/> and null.</summary>
        public static CommandLine? Parse(string[] args, out string? error)
        {
            var line = new CommandLine();
            error = null;
            for (int i = 0; i < args.Length; i++)
            {
                string arg = args[i];
                string? value = i + 1 < args.Length ? args[i + 1] : null;
                switch (arg)
                {
                    case "--screenshot" when !string.IsNullOrWhiteSpace(value):
                        line.screenshot = value;
                        i++;
                        break;
                    case "--frames" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0:
                        line.frames = frames;
                        i++;
                        break;
                    case "--size" when TryParseSize(value, out int w, out int h):
                        line.width = w;
                        line.height = h;
                        i++;
                        break;
                    case "--scene" when !string.IsNullOrWhiteSpace(value):
                        line.scene = value;
                        i++;
                        break;
                    case "--screenshot":
                    case "--frames":
                    case "--size":
                    case "--scene":
                        error = arg + " needs a value (" + Usage + ")";
                        return null;
                    default:
                        error = "Unknown argument \"" + arg + "\" (" + Usage + ")";
                        return null;
                }
            }

            return line;
        }

        public const string Usage = "usage: [--screenshot FILE] [--frames N] [--size WxH] [--scene NAME]";

        private static bool TryParseSize(string? text, out int width, out int height)
        {
            width = height = 0;
            if (text is null)
            {
                return false;
            }

            int x = text.IndexOf('x', StringComparison.OrdinalIgnoreCase);
            return x > 0
                && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
                && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
                && width >= 16 && height >= 16 && width <= 16384 && height <= 16384;
        }
    }
}
