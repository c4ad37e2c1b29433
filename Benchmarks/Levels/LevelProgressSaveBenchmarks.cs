using System;
using BenchmarkDotNet.Attributes;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.State;

namespace Pellgrove.Benchmarks.Levels
{
    /// <summary>The main thread's share of a progress save: the comparison with the last saved record and the snapshot copy.</summary>
    [MemoryDiagnoser]
    public class LevelProgressSaveBenchmarks
    {
        private ProgressFile live = null!;
        private ProgressFile lastSaved = null!;
        private ProgressFile unchanged = null!;

        [GlobalSetup]
        public void Setup()
        {
            live = new ProgressFile();
            for (int i = 1; i <= 60; i++)
            {
                live.devLevels.EnsureCompleted(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            var random = new Random(200);
            for (int i = 0; i < 200; i++)
            {
                var origin = i % 3 == 0 ? UserLevelOrigin.Link : UserLevelOrigin.Me;
                var codeChars = new char[120];
                for (int c = 0; c < codeChars.Length; c++)
                {
                    codeChars[c] = (char)('A' + random.Next(26));
                }

                var level = new UserLevel(0, origin, (UserLevelState)random.Next(3), 638_000_000_000_000_000 + i, 638_000_000_000_000_000 + i, 0, new string(codeChars));
                (origin == UserLevelOrigin.Me ? live.myLevels : live.downloadedLevels).AddLevel(level);
            }

            lastSaved = live.Copy();
            unchanged = live.Copy();
            // A change at the very end, so the comparison walks the whole record before it finds it.
            live.hints = 5;
        }

        [Benchmark]
        public ProgressFile DifferentFromAndCopy() => live.DifferentFrom(lastSaved) ? live.Copy() : lastSaved;

        /// <summary>A save that finds nothing changed pays only the comparison.</summary>
        [Benchmark]
        public bool DifferentFromUnchanged() => lastSaved.DifferentFrom(unchanged);
    }
}
