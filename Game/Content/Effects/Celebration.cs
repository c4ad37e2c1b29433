/*
 * Builds the level-completed effect as one scene object that carries a burst per confetti colour
 * and the fanfare's audio source. Create wraps Build in a template and passes the mixer group
 * through to the source.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio.Level;
using Pellgrove.Game.Content.Units;

namespace Pellgrove.Game.Content.Effects
{
    /// <summary>The level is done: a fanfare, and confetti in four colours bursting up over the board and drifting down.</summary>
    public static class Celebration
    {
        /// <summary>
        /// The length of this array sets the number of bursts, so four colours of 28 pieces make
        /// 112 particles.
        /// </summary>
        public static readonly Color[] ConfettiColors =
        {
            new(1f, 0.82f, 0.3f, 1f),
            new(0.45f, 0.85f, 0.55f, 1f),
            new(0.45f, 0.7f, 1f, 1f),
            new(1f, 0.5f, 0.62f, 1f),
        };

        /// <summary>
        /// No colour is set here, because Build replaces it in a copy for each burst.
        /// </summary>
        public static readonly BurstLook Confetti = new()
        {
            count = 28,
            lifetime = new MinMaxFloat(1.4f, 2.2f),
            speed = new MinMaxFloat(2.5f, 4.2f),
            size = new MinMaxFloat(0.14f, 0.2f),
            gravity = 0.32f,
            radius = 1.6f,
            spread = 30f,
            fadeTo = new Color(1f, 1f, 1f, 0f),
            growth = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1f, 0.4f)),
        };

        public const string Name = "Level completed";

        /// <summary>The celebration, its fanfare played into the group given (none: straight out).</summary>
        public static Template Create(AudioMixerGroup? effects) => new(Name, () => Build(effects));

        private static SceneObject Build(AudioMixerGroup? effects)
        {
            var root = new SceneObject(Name);
            for (int i = 0; i < ConfettiColors.Length; i++)
            {
                root.Burst("Confetti " + i, Confetti with { color = ConfettiColors[i] }, new Vector3(0f, 0.5f, 0f));
            }

            var fanfare = root.AddComponent<AudioSource>();
            fanfare.clip = LevelSounds.LastStar;
            fanfare.playOnAwake = true;
            fanfare.outputAudioMixerGroup = effects;
            // The slowest confetti lives 2.2 seconds, so the root goes after 2.4, taking the
            // bursts and the audio source with it.
            root.RemoveAfter(Confetti.lifetime.max + 0.2f);
            return root;
        }
    }
}
