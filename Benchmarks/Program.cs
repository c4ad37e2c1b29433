using System;
using BenchmarkDotNet.Running;
using Pellgrove.Benchmarks.Host;

namespace Pellgrove.Benchmarks
{
    internal static class Program
    {
        private static int Main(string[] args)
        {
            // "frame" is the side-by-side window benchmark; it measures frames itself rather than through BenchmarkDotNet.
            if (args.Length > 0 && args[0] == "frame")
            {
                return FrameBenchmark.Run(args.AsSpan(1).ToArray());
            }

            // "level-frame" is the same comparison on the level scene during a turn with three enemies answering.
            if (args.Length > 0 && args[0] == "level-frame")
            {
                return args.Length > 1 && args[1] == "--quality" ? LevelFrameBenchmark.RunQualities() : LevelFrameBenchmark.Run();
            }

            // "effects-frame" is the same comparison during the busiest turn of the demonstration levels, effects and all.
            if (args.Length > 0 && args[0] == "effects-frame")
            {
                return EffectsFrameBenchmark.Run(args.Length > 2 && args[1] == "--pictures" ? args[2] : null);
            }

            // "start" times the published level tool's start as whole processes, against a hello-world program.
            if (args.Length > 0 && args[0] == "start")
            {
                return Levels.ToolStartBenchmark.Run();
            }

            // "game-start" times the published game's start to its title against a bare raylib program's first frame.
            if (args.Length > 0 && args[0] == "game-start")
            {
                return GameStartBenchmark.Run();
            }

            if (args.Length > 0 && args[0] == "bare-start")
            {
                return GameStartBenchmark.BareStart();
            }

            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }
    }
}
