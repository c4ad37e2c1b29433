/*
 * Turns looping on and then plays the source when triggered; the loop flag stays set until other
 * code clears it.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Reactive.Implementations
{
    public class StartLoopingAudioReaction : InstantReaction
    {
        public AudioSource audioSource = null!;

        public override void Trigger()
        {
            var source = Required.Object(audioSource, this);
            source.loop = true;
            source.Play();
        }
    }
}
