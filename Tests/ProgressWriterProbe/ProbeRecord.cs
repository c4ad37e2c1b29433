using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.ProgressWriterProbe
{
    /// <summary>A record whose counter rises with every save and whose size changes with it, so cut-off writes would show.</summary>
    public sealed class ProbeRecord : AbstractProgressFile<ProbeRecord>
    {
        public int version = 1;
        public long counter;
        public List<string> lines = new();

        public override void ConvertToLatestVersion()
        {
        }

        public override ProbeRecord Copy() => new() { version = version, counter = counter, lines = new List<string>(lines) };

        public override bool DifferentFrom(ProbeRecord other) => counter != other.counter || lines.Count != other.lines.Count;
    }
}
