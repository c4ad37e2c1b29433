using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>Gives its source a pitch drawn once from a span, so a sound heard from many objects varies a little.</summary>
    public class RandomPitch : Component
    {
        public AudioSource audioSource = null!;
        public Span pitchSpan = Span.Flat(1f);

        protected override void Awake()
        {
            if (!Alive(audioSource))
            {
                throw new BadConfigException("RandomPitch on " + sceneObject.name + " has no audio source");
            }

            audioSource.pitch = pitchSpan.Randomize();
        }
    }
}
