/*
 * Pairs an object with its weight in a draw. Neither field is checked here; WeightedObjects passes
 * over weights of 0 or less when it draws.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>An authored object with an integer weight.</summary>
    [Serializable]
    public class WeightedObject<T>
    {
        public T? @object;
        public int weight;

        public WeightedObject()
        {
        }

        public WeightedObject(T? @object, int weight)
        {
            this.@object = @object;
            this.weight = weight;
        }
    }
}
