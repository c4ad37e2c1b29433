using System;
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>Weighted objects whose entries may hold no object, so a draw can give none.</summary>
    [Serializable]
    public class WeightedObjectsOrNull<ObjectType, WeightedObjectType> : WeightedObjects<ObjectType, WeightedObjectType>
        where WeightedObjectType : WeightedObject<ObjectType>, new()
    {
        public bool allowEmptyValue;

        public override List<string> Validate() => ValidateInternal(allowEmptyValue);
    }
}
