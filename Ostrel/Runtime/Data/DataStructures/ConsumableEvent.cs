/*
 * Holds one pending flag, which the constructor may already raise.
 */
namespace Pellgrove.Ostrel.Runtime.Data.DataStructures
{
    /// <summary>A flag that is raised and then consumed once.</summary>
    public class ConsumableEvent
    {
        private bool hasEventToConsume;

        public ConsumableEvent(bool hasEventToConsume)
        {
            this.hasEventToConsume = hasEventToConsume;
        }

        /// <summary>
        /// Offers do not add up: two before a Consume give one true.
        /// </summary>
        public void Offer() => hasEventToConsume = true;

        public bool Consume()
        {
            // The old value must be read before the flag is cleared.
            bool had = hasEventToConsume;
            hasEventToConsume = false;
            return had;
        }
    }
}
