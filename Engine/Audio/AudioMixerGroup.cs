namespace Pellgrove.Engine
{
    /// <summary>A bus of a mixer: sources play into it; its volume and its parents' multiply.</summary>
    public sealed class AudioMixerGroup
    {
        internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent, int index)
        {
            audioMixer = mixer;
            this.name = name;
            this.parent = parent;
            this.index = index;
        }

        public AudioMixer audioMixer { get; }

        public string name { get; }

        /// <summary>The group this one plays into; null for the master group.</summary>
        public AudioMixerGroup? parent { get; }

        /// <summary>This group's own volume now, in decibels (after snapshots, transitions and exposed parameters).</summary>
        public float volumeDecibels => audioMixer.CurrentVolume(index);

        /// <summary>The linear gain of this group, its parents, and the group its mixer plays into.</summary>
        public float effectiveVolume
        {
            get
            {
                float gain = 1f;
                int hops = 0;
                // The hop limit stops a mixer chain that was wired into a loop.
                for (var group = this; group is not null && hops < 64; group = group.parent ?? group.audioMixer.outputAudioMixerGroup, hops++)
                {
                    gain *= AudioMixer.DecibelsToLinear(group.volumeDecibels);
                    if (gain == 0f)
                    {
                        break;
                    }
                }

                return gain;
            }
        }

        internal int index { get; }
    }
}
