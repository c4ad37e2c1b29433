/*
 * Subscribes to the click of a button on its own object and plays a source in response.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>Plays a sound each time the button beside it is clicked.</summary>
    public class ButtonAudio : Component
    {
        public AudioSource? audioSource;

        public void Trigger()
        {
            // Looked up at each click and not stored, so the fallback also works when the assigned
            // source has been destroyed since.
            var source = Alive(audioSource) ? audioSource : GetComponent<AudioSource>();
            if (!Alive(source))
            {
                L.ErrorAlways("The button audio on " + sceneObject.name + " has no audio source", LC.Audio);
                return;
            }

            source!.Play();
        }

        protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(Trigger);
    }
}
