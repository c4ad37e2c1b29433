/*
 * One bug's path in a merge, from one stack place to another; MergeCfg sorts these paths by the
 * cells of their two ends.
 */
using System;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class MergeBugMovementCfg
    {
        public MergeBugSpecification from = new();
        public MergeBugSpecification to = new();

        public MergeBugMovementCfg()
        {
        }

        public MergeBugMovementCfg(MergeBugSpecification from, MergeBugSpecification to)
        {
            this.from = from;
            this.to = to;
        }
    }
}
