/*
 * A progress store for tests that keeps a CounterRecord and notes which of its hooks were called,
 * so a test can tell a fresh file from a loaded one.
 */
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    public sealed class CounterProgress : LocalOnlyProgress<CounterRecord>
    {
        public static readonly int[] TestKeyTable = { 200, 13, 90, 4, 250, 66, 7, 180, 31, 222, 5, 140, 77, 39, 255, 128 };

        public bool createdInitial;
        public bool adjustReports;
        public int adjustCalls;
        public int dependentsCalls;

        public override CounterRecord CreateInitialFile()
        {
            createdInitial = true;
            return new CounterRecord { note = "initial" };
        }

        /// <summary>
        /// The file is changed only when true is returned, so the reported result and the content
        /// agree.
        /// </summary>
        public override bool AdjustProgressForChangesInGameConfiguration()
        {
            adjustCalls++;
            if (adjustReports)
            {
                File.note = "adjusted";
            }

            return adjustReports;
        }

        public override bool InitializeDependents()
        {
            dependentsCalls++;
            return false;
        }
    }
}
