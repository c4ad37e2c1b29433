/*
 * Implements SocialMedia with empty bodies, so a caller can hold it without special handling.
 */
using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>A destination that goes nowhere.</summary>
    public sealed class SocialMediaNoop : SocialMedia
    {
        /// <summary>
        /// The callback is dropped uncalled, so work placed in it does not run.
        /// </summary>
        public void Open(Callback? successCallback)
        {
        }

        public void NotifyPaused(bool paused)
        {
        }

        public void Update(float deltaTime)
        {
        }
    }
}
