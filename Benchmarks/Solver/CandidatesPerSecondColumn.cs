/*
 * Adds a summary column showing how many candidates a level solve gets through per second.
 * BenchmarkDotNet asks GetValue for the text of a cell, and it divides a candidate count by the
 * mean time in the report. The benchmarks return only the solution's length, so the count comes
 * from a further solve run here, outside the timed runs, and is cached for later requests.
 */
using System;
using System.Collections.Concurrent;
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Pellgrove.Tests.Fixtures.Levels;
using Pellgrove.Tools.Levels;
using Pellgrove.Tools.Levels.Solving;

namespace Pellgrove.Benchmarks.Solver
{
    /// <summary>Candidates per second of a solve: the candidates of one solve of the fixture over the mean time of one.</summary>
    internal sealed class CandidatesPerSecondColumn : IColumn
    {
        /// <summary>
        /// Keyed by core mode as well as fixture, so a one-core time is never divided by the count
        /// of an all-cores solve.
        /// </summary>
        private static readonly ConcurrentDictionary<(string fixture, bool allCores), long> CandidatesPerSolve = new();

        public string Id => nameof(CandidatesPerSecondColumn);

        public string ColumnName => "Candidates/s";

        public bool AlwaysShow => true;

        public ColumnCategory Category => ColumnCategory.Custom;

        public int PriorityInCategory => 0;

        public bool IsNumeric => true;

        public UnitType UnitType => UnitType.Dimensionless;

        public string Legend => "Candidates examined by one solve (built with the enemies' replies, applied, keyed, undone), per second";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            // A joined summary asks for every benchmark's value, the turn benchmarks' too, which solve no fixture.
            var report = summary[benchmarkCase];
            if (report?.ResultStatistics is null || benchmarkCase.Descriptor.Type != typeof(SolverBenchmarks))
            {
                return "-";
            }

            string fixture = (string)benchmarkCase.Parameters["Fixture"];
            bool allCores = benchmarkCase.Descriptor.WorkloadMethod.Name == nameof(SolverBenchmarks.AllCores);
            // The first request for a key runs a whole solve while the summary is being written;
            // the level and move limit match the benchmark's.
            long candidates = CandidatesPerSolve.GetOrAdd((fixture, allCores), key =>
                new LevelSolver(ToolConfiguration.Cfg)
                    .Solve(FixtureLevel.Named(key.fixture).Level, LevelSolver.DefaultMaxMoves, key.allCores ? Environment.ProcessorCount : 1)
                    .Candidates);
            // BenchmarkDotNet's mean is in nanoseconds: 3,000,000 candidates at 500,000,000 ns is
            // 0.5 s, shown as "6,000,000".
            double seconds = report.ResultStatistics.Mean / 1e9;
            return (candidates / seconds).ToString("N0", CultureInfo.InvariantCulture);
        }

        public bool IsAvailable(Summary summary) => true;

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
    }
}
