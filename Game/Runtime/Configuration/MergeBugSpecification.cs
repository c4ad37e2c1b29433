using System;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>One end of a bug's path in a merge: the stack it belongs to and its place there, counted from 1.</summary>
    [Serializable]
    public sealed class MergeBugSpecification
    {
        public MergeCell cell;
        public int bugNumber;

        public MergeBugSpecification()
        {
        }

        public MergeBugSpecification(MergeCell cell, int bugNumber)
        {
            this.cell = cell;
            this.bugNumber = bugNumber;
        }
    }
}
