/*
 * Weighted Mesh list whose inherited allowEmptyValue decides whether Validate reports empty
 * entries.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    [Serializable]
    public class WeightedMeshesOrNull : WeightedObjectsOrNull<Mesh, WeightedMesh>
    {
    }
}
