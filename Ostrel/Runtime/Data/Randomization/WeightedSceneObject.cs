/*
 * Fixes WeightedObject to SceneObject as a non-generic serializable entry type.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    [Serializable]
    public class WeightedSceneObject : WeightedObject<SceneObject>
    {
        /// <summary>
        /// Required by the new() constraint of WeightedObjects, whose CopyObjects creates entries
        /// this way.
        /// </summary>
        public WeightedSceneObject()
        {
        }

        public WeightedSceneObject(SceneObject? @object, int weight)
            : base(@object, weight)
        {
        }
    }
}
