using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;

namespace Pellgrove.Benchmarks.Solver
{
    /// <summary>Solves on the workstation garbage collector, as the level tool runs; a short run is enough for solves this long.</summary>
    internal sealed class SolverBenchmarkConfig : ManualConfig
    {
        public SolverBenchmarkConfig()
        {
            AddJob(Job.ShortRun.WithGcServer(false).WithId("WorkstationGc"));
            AddColumn(new CandidatesPerSecondColumn());
        }
    }
}
