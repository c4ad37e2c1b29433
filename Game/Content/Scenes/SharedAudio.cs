/*
 * Makes a child object holding an audio source and the component that screens share to play
 * through it, so the source must be assigned before that component is returned for use.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Runtime.UI.Shared;
using Pellgrove.Ostrel.Runtime.Audio;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The screens' one source for their one-shot sounds, playing among the menu effects.</summary>
    public static class SharedAudio
    {
        public static SharedMenuAudio Build(Transform parent, AudioManager audio)
        {
            var holder = new SceneObject("Shared Menu Audio");
            holder.transform.SetParent(parent, false);
            var source = holder.AddComponent<AudioSource>();
            source.playOnAwake = false;
            // The menu effects group puts these sounds under the same sound switch as the map's
            // click.
            source.outputAudioMixerGroup = AudioSetup.MenuEffects(audio);
            var shared = holder.AddComponent<SharedMenuAudio>();
            shared.audioSource = source;
            return shared;
        }
    }
}
