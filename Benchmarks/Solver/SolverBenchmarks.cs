using System;
using BenchmarkDotNet.Attributes;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Tests.Fixtures.Levels;
using Pellgrove.Tools.Levels;
using Pellgrove.Tools.Levels.Solving;

namespace Pellgrove.Benchmarks.Solver
{
    /// <summary>
    /// Solving each fixture level, on one core and on all of them. The candidates column divides the candidates one solve
    /// examines (a turn built with the enemies' replies, applied, keyed and undone) by the mean time of a solve.
    /// </summary>
    [MemoryDiagnoser]
    [Config(typeof(SolverBenchmarkConfig))]
    public class SolverBenchmarks
    {
        private LevelSolver solver = null!;
        private LevelDef level = null!;

        // The largest fixture, the two where three enemies answer nearly every move (the small one and the large one), and
        // the one with a single enemy.
        [Params("garden", "scorpions", "siege", "meadow")]
        public string Fixture { get; set; } = "garden";

        [GlobalSetup]
        public void Setup()
        {
            solver = new LevelSolver(ToolConfiguration.Cfg);
            level = FixtureLevel.Named(Fixture).Level;
        }

        [Benchmark(Baseline = true)]
        public int OneCore() => Solve(1);

        [Benchmark]
        public int AllCores() => Solve(Environment.ProcessorCount);

        private int Solve(int cores) =>
            solver.Solve(level, LevelSolver.DefaultMaxMoves, cores).Solution?.Length ?? throw new InvalidOperationException(Fixture + " has no solution");
    }
}
