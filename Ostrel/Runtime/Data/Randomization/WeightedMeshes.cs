/*
 * Fixes the weighted list to Mesh entries; drawing and validation are inherited.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    [Serializable]
    public class WeightedMeshes : WeightedObjects<Mesh, WeightedMesh>
    {
    }
}
