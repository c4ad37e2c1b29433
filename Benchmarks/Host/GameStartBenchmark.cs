using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// The game's start as the player sees it: the published game, each run in fresh folders, reports how long after
    /// its process began the title stood at rest taking input, and the most memory it held once the map was shown; a
    /// bare raylib program (this one, started as "bare-start") reports how long after its process began its first
    /// frame was on the screen. Runs of the two alternate, so that both see the same machine. Every run is a first start,
    /// its cache folder included, so the graphics driver compiles every shader anew; a second series keeps one cache
    /// folder for all its runs, as a machine does where the game has run before, and the driver finds its shaders
    /// there. Needs a display.
    /// </summary>
    internal static class GameStartBenchmark
    {
        private const int Warmups = 2;
        private const int Runs = 10;

        public static int Run()
        {
            string root = RepositoryRoot();
            string folder = Path.Combine(Path.GetTempPath(), "pellgrove-game-start-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));
            string game = Publish(root, Path.Combine("Game", "Desktop"), Path.Combine(folder, "game"), "Pellgrove.Game.Desktop");
            string bare = Environment.ProcessPath!;
            var peaks = new List<double>();
            var (firstBare, firstGame) = Series(game, bare, folder, null, peaks);
            string keptCache = Path.Combine(folder, "kept-cache");
            Directory.CreateDirectory(keptCache);
            var (laterBare, laterGame) = Series(game, bare, folder, keptCache, new List<double>());

            Console.WriteLine("first starts (fresh folders, the driver compiles every shader):");
            Print(firstBare, firstGame);
            Console.WriteLine("later starts (one cache folder kept, the driver finds its shaders there):");
            Print(laterBare, laterGame);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "game on the map, peak memory  median {0,7:F0} MB  max  {1,7:F0} MB", Median(peaks), peaks.Max()));
            Directory.Delete(folder, true);
            return 0;
        }

        // Alternating runs of the two programs; the first few only warm the machine (and a kept cache folder) up.
        private static (List<double> Bare, List<double> Game) Series(string game, string bare, string folder, string? keptCache, List<double> peaks)
        {
            var gameTimes = new List<double>();
            var bareTimes = new List<double>();
            for (int i = 0; i < Warmups + Runs; i++)
            {
                double b = Report(bare, new[] { "bare-start" }, folder, keptCache, "first-frame-ms")["first-frame-ms"];
                var g = Report(game, new[] { "--size", "540x960" }, folder, keptCache, "title-interactive-ms", "map-peak-mb");
                if (i >= Warmups)
                {
                    bareTimes.Add(b);
                    gameTimes.Add(g["title-interactive-ms"]);
                    peaks.Add(g["map-peak-mb"]);
                }
            }

            return (bareTimes, gameTimes);
        }

        private static void Print(List<double> bareTimes, List<double> gameTimes)
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  bare raylib, first frame    median {0,7:F0} ms  mean {1,7:F0} ms", Median(bareTimes), bareTimes.Average()));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  game, title taking input    median {0,7:F0} ms  mean {1,7:F0} ms", Median(gameTimes), gameTimes.Average()));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  ratio                       median {0,7:F2}×    mean {1,7:F2}×", Median(gameTimes) / Median(bareTimes), gameTimes.Average() / bareTimes.Average()));
        }

        /// <summary>The bare program: a window and one frame, timed from the start of this process.</summary>
        public static int BareStart()
        {
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            RaylibApi.InitWindow(540, 960, "bare");
            RaylibApi.BeginDrawing();
            RaylibApi.ClearBackground(new Color(26, 33, 51, 255));
            RaylibApi.EndDrawing();
            double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            RaylibApi.CloseWindow();
            File.AppendAllText(Environment.GetEnvironmentVariable("WISPEN_START_REPORT")!, "first-frame-ms " + ms.ToString("F0", CultureInfo.InvariantCulture) + "\n");
            return 0;
        }

        private static Dictionary<string, double> Report(string program, string[] arguments, string folder, string? keptCache, params string[] keys)
        {
            string home = Path.Combine(folder, "home-" + Guid.NewGuid().ToString("N"));
            string runtime = Path.Combine(home, "runtime");
            Directory.CreateDirectory(runtime);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }

            string report = Path.Combine(home, "report.txt");
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }

            start.Environment["WISPEN_START_REPORT"] = report;
            start.Environment["XDG_DATA_HOME"] = Path.Combine(home, "data");
            start.Environment["XDG_CONFIG_HOME"] = Path.Combine(home, "config");
            start.Environment["XDG_CACHE_HOME"] = keptCache ?? Path.Combine(home, "cache");
            start.Environment["XDG_RUNTIME_DIR"] = Path.Combine(home, "runtime");
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var values = File.ReadAllLines(report)
                .Select(line => line.Split(' '))
                .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));
            foreach (string key in keys)
            {
                if (!values.ContainsKey(key))
                {
                    throw new InvalidOperationException(program + " reported no " + key);
                }
            }

            Directory.Delete(home, true);
            return values;
        }

        private static string Publish(string root, string project, string output, string name)
        {
            var publish = Process.Start(new ProcessStartInfo("dotnet")
            {
                ArgumentList = { "publish", Path.Combine(root, project), "-c", "Release", "-o", output, "-nologo", "-v", "quiet" },
                RedirectStandardOutput = true,
            })!;
            publish.StandardOutput.ReadToEnd();
            publish.WaitForExit();
            if (publish.ExitCode != 0)
            {
                throw new InvalidOperationException("dotnet publish " + project + " failed with " + publish.ExitCode);
            }

            return Path.Combine(output, name);
        }

        private static double Median(List<double> values)
        {
            var sorted = values.OrderBy(v => v).ToList();
            return sorted[sorted.Count / 2];
        }

        private static string RepositoryRoot()
        {
            for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
            {
                if (File.Exists(Path.Combine(directory.FullName, "Pellgrove.slnx")))
                {
                    return directory.FullName;
                }
            }

            throw new DirectoryNotFoundException("The repository was not found above " + AppContext.BaseDirectory);
        }
    }
}
