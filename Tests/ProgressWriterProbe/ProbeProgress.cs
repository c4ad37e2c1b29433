/*
 * Keeps the probe's records and sets loadedFresh when a new one had to be created, so a caller can
 * tell a first start from a resumed one.
 */
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.ProgressWriterProbe
{
    public sealed class ProbeProgress : LocalOnlyProgress<ProbeRecord>
    {
        public bool loadedFresh;

        public override ProbeRecord CreateInitialFile()
        {
            loadedFresh = true;
            return new ProbeRecord();
        }

        public override bool AdjustProgressForChangesInGameConfiguration() => false;

        public override bool InitializeDependents() => false;
    }
}
