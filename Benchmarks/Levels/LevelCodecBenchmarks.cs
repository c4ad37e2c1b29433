/*
 * Builds one level that fills the whole grid, then measures turning it into its text code and
 * back. Setup encodes the level once, so the decode benchmark and the Base64 yardstick work from
 * the same encoded bytes. The measured methods only read the fields Setup filled, and the
 * yardstick is the baseline the codec's times are set against.
 */
using System;
using BenchmarkDotNet.Attributes;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Benchmarks.Levels
{
    /// <summary>
    /// Encoding and decoding the largest level code: all 77 cells active with walls, bugs or items, and a 20-move solution,
    /// beside plain Base64 decoding of the same text as the yardstick.
    /// </summary>
    [MemoryDiagnoser]
    public class LevelCodecBenchmarks
    {
        private LevelDef level = null!;
        private string code = null!;
        private string paddedStandardBase64 = null!;

        [GlobalSetup]
        public void Setup()
        {
            // The fixed seed gives the same bugs, items and moves on each run, so results stay
            // comparable.
            var random = new Random(77);
            var cells = new CellDefinition[GridMetadata.CellCount];
            for (int i = 0; i < cells.Length; i++)
            {
                var position = GridMetadata.Cells[i];
                var walls = new[] { true, i % 2 == 0, true, i % 3 == 0 };
                // Even cells carry a bug and odd cells an item, never both: cell 9 is high, with
                // an item and walls true, false, true, true.
                bool withBug = i % 2 == 0;
                cells[i] = new CellDefinition(
                    position.X,
                    position.Z,
                    i % 5 == 4 ? PlatformCode.PlatformHigh : PlatformCode.PlatformLow,
                    withBug ? (Optional<BugCode>)(BugCode)random.Next(14) : default,
                    withBug && i % 4 == 0,
                    withBug ? default : (Optional<ItemCode>)(ItemCode)random.Next(4),
                    walls);
            }

            var moves = new MoveDef[20];
            for (int m = 0; m < moves.Length; m++)
            {
                var position = GridMetadata.Cells[random.Next(GridMetadata.CellCount)];
                moves[m] = new MoveDef(position.X, position.Z, Direction.ForIndex(random.Next(4)));
            }

            level = LevelDef.Latest(3, 5, cells, moves);
            code = LevelCodec.EncodeLevel(level);
            // Convert.FromBase64String needs the standard padded alphabet, so the code is decoded
            // to bytes and encoded again in that form.
            paddedStandardBase64 = Convert.ToBase64String(LevelCodec.UrlDecode(code));
        }

        [Benchmark]
        public string EncodeFullLevel() => LevelCodec.EncodeLevel(level);

        [Benchmark]
        public LevelDef DecodeFullLevel() => LevelCodec.DecodeLevel(code);

        [Benchmark(Baseline = true)]
        public byte[] FromBase64SameText() => Convert.FromBase64String(paddedStandardBase64);
    }
}
