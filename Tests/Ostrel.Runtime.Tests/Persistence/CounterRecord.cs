/*
 * A minimal progress record with an upgrade step that can be made to fail through its note.
 */
using System;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Ostrel.Runtime.Tests.Persistence
{
    /// <summary>A small record for the store's tests; version 0 upgrades by doubling its counter, so an upgrade shows.</summary>
    public sealed class CounterRecord : AbstractProgressFile<CounterRecord>
    {
        public int version = 1;
        public int counter;
        public string note = string.Empty;

        /// <summary>
        /// The throw comes before any change, so a failed upgrade leaves the record as it was.
        /// Version 0 with counter 5 becomes version 1 with 10; a second call changes nothing.
        /// </summary>
        public override void ConvertToLatestVersion()
        {
            if (note == "fail in upgrade")
            {
                throw new InvalidOperationException("upgrade failed");
            }

            if (version < 1)
            {
                counter *= 2;
                version = 1;
            }
        }

        public override CounterRecord Copy() => new() { version = version, counter = counter, note = note };

        /// <summary>
        /// Version is left out, so records differing only there count as equal.
        /// </summary>
        public override bool DifferentFrom(CounterRecord other) => counter != other.counter || note != other.note;
    }
}
