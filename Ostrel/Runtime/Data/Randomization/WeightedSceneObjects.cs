/*
 * Fixes the weighted list to SceneObject entries; drawing and validation are inherited.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    [Serializable]
    public class WeightedSceneObjects : WeightedObjects<SceneObject, WeightedSceneObject>
    {
    }
}
