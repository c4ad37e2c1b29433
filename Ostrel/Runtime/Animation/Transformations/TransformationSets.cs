using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>What every set of definitions does alike: its total is its longest member's, and its members run on one target together.</summary>
    public static class TransformationSets
    {
        /// <summary>The longest total among the members; 0 for none.</summary>
        public static float Longest(TimedDefinition[] members)
        {
            float longest = 0f;
            foreach (var member in members)
            {
                longest = MathF.Max(longest, member.TotalDuration());
            }

            return longest;
        }

        /// <summary>Every member on the target with one shared total, in order.</summary>
        public static Transformations Instantiate(TransformationSource[] members, Transform target, float total, bool reverse, TransformData? originalTransform)
        {
            var live = new Transformation[members.Length];
            for (int i = 0; i < live.Length; i++)
            {
                live[i] = members[i].Instantiate(target, total, reverse, originalTransform);
            }

            return new Transformations(live);
        }
    }
}
