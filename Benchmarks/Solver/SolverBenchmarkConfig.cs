using BenchmarkDotNet.Configs;

namespace Pellgrove.Benchmarks.Solver
{
    internal sealed class SolverBenchmarkConfig : ManualConfig
    {
        public SolverBenchmarkConfig()
        {
            AddColumn(new CandidatesPerSecondColumn());
        }
    }
}
