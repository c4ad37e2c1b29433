/*
 * Fixes WeightedObject to Mesh as a non-generic serializable entry type.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    [Serializable]
    public class WeightedMesh : WeightedObject<Mesh>
    {
        /// <summary>
        /// Meets the new() constraint of WeightedObjects, which creates entries when copying.
        /// </summary>
        public WeightedMesh()
        {
        }

        public WeightedMesh(Mesh? @object, int weight)
            : base(@object, weight)
        {
        }
    }
}
