/*
 * Passes each clip to a single audio source for playing. A source that is unset or no longer alive
 * raises a configuration error naming the object's place in the hierarchy.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>One audio source for the screens' one-shot sounds; sounds may overlap.</summary>
    public sealed class SharedMenuAudio : Component
    {
        public AudioSource audioSource = null!;

        public void PlayOneShot(AudioClip clip)
        {
            var source = Alive(audioSource) ? audioSource : throw new BadConfigException("The screens' audio has no source on " + sceneObject.Hierarchy());
            source.PlayOneShot(clip);
        }
    }
}
