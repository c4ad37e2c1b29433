using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A stored set of group volumes of a mixer; groups it does not name stay at 0 dB.</summary>
    public sealed class AudioMixerSnapshot
    {
        private readonly Dictionary<AudioMixerGroup, float> volumes = new();

        internal AudioMixerSnapshot(AudioMixer mixer, string name)
        {
            audioMixer = mixer;
            this.name = name;
        }

        public AudioMixer audioMixer { get; }

        public string name { get; }

        public AudioMixerSnapshot SetVolume(AudioMixerGroup group, float decibels)
        {
            ArgumentNullException.ThrowIfNull(group);
            if (!ReferenceEquals(group.audioMixer, audioMixer))
            {
                throw new ArgumentException("Group " + group.name + " belongs to another mixer than snapshot " + name, nameof(group));
            }

            volumes[group] = decibels;
            return this;
        }

        public float GetVolume(AudioMixerGroup group) => volumes.TryGetValue(group, out float value) ? value : 0f;

        /// <summary>Moves the mixer's groups to this snapshot's volumes over <paramref name="timeToReach"/> seconds.</summary>
        public void TransitionTo(float timeToReach) =>
            audioMixer.TransitionToSnapshots(new[] { this }, new[] { 1f }, timeToReach);
    }
}
