using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    /// <summary>Lets a looping sound finish its current pass instead of cutting it off.</summary>
    public class StopLoopingAudioReaction : InstantReaction
    {
        public AudioSource audioSource = null!;

        public override void Trigger() => Required.Object(audioSource, this).loop = false;
    }
}
