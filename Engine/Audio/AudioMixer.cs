/*
 * Works out group volumes on demand, with no update per frame: AudioMixerGroup.volumeDecibels
 * calls CurrentVolume, which returns a held override or else what SnapshotVolume computes from the
 * clock. TransitionToSnapshots stores just the start levels, the target levels and the start time.
 * A group's index is its position in the group list and in both level arrays, so the three must
 * stay aligned. Exposed names lead to groups, and overrides are kept per group, apart from the
 * snapshot levels.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Named groups under a master group, snapshots of their volumes with timed transitions
    /// (linear in decibels, on the current world's scaled or unscaled time), and exposed
    /// parameters that hold a group's volume while set. The mixer starts in its first snapshot.
    /// </summary>
    public sealed class AudioMixer : Asset
    {
        /// <summary>At or below this a group is silent.</summary>
        public const float SilentDecibels = -80f;

        private readonly List<AudioMixerGroup> groups = new();
        private readonly List<AudioMixerSnapshot> snapshots = new();
        /// <summary>
        /// Several names may lead to the same group; they then share its single entry in overrides.
        /// </summary>
        private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);
        private readonly Dictionary<AudioMixerGroup, float> overrides = new();
        /// <summary>
        /// Decibels by group index at the start of the latest transition, with the goal levels in
        /// the array below. Neither is read until a transition has been requested.
        /// </summary>
        private float[] from = Array.Empty<float>();
        private float[] to = Array.Empty<float>();
        private double transitionStart;
        private float transitionLength;
        private bool transitioned;

        public AudioMixer(string name = "AudioMixer")
            : base(name)
        {
            // The master takes index 0 and is the only group without a parent, which is where
            // PathOf stops.
            masterGroup = new AudioMixerGroup(this, "Master", null, 0);
            groups.Add(masterGroup);
        }

        public AudioMixerGroup masterGroup { get; }

        /// <summary>The group of another mixer this one plays into, if any.</summary>
        public AudioMixerGroup? outputAudioMixerGroup { get; set; }

        public AudioMixerUpdateMode updateMode { get; set; } = AudioMixerUpdateMode.Normal;

        public IReadOnlyList<AudioMixerGroup> groupList => groups;

        public IReadOnlyList<AudioMixerSnapshot> snapshotList => snapshots;

        /// <summary>
        /// Every 20 dB is a factor of ten: -20 gives 0.1. At -80 the formula would give 0.0001, but
        /// the cut-off returns exact zero.
        /// </summary>
        public static float DecibelsToLinear(float decibels) =>
            decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

        /// <summary>
        /// Zero and negative gains have no usable logarithm, so they map to the floor. A gain of
        /// 0.5 gives about -6 dB, while 0.00001 would give -100 and is raised to -80.
        /// </summary>
        public static float LinearToDecibels(float linear) =>
            linear <= 0f ? SilentDecibels : Math.Max(SilentDecibels, 20f * MathF.Log10(linear));

        /// <summary>Adds a group under <paramref name="parent"/> (the master group when null).</summary>
        public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
        {
            ArgumentNullException.ThrowIfNull(groupName);
            if (parent is not null && !ReferenceEquals(parent.audioMixer, this))
            {
                throw new ArgumentException("Group " + parent.name + " belongs to another mixer", nameof(parent));
            }

            // The count before adding becomes the index, so the group must be appended right
            // after. Names are not checked for duplicates.
            var group = new AudioMixerGroup(this, groupName, parent ?? masterGroup, groups.Count);
            groups.Add(group);
            // Keeps the new index valid if a transition was already requested. The added slots
            // hold 0, so the group stays at 0 dB until the next transition computes its level.
            Array.Resize(ref from, groups.Count);
            Array.Resize(ref to, groups.Count);
            return group;
        }

        public AudioMixerSnapshot AddSnapshot(string snapshotName)
        {
            ArgumentNullException.ThrowIfNull(snapshotName);
            if (FindSnapshot(snapshotName) is not null)
            {
                throw new ArgumentException("Mixer " + name + " already has a snapshot named " + snapshotName, nameof(snapshotName));
            }

            var snapshot = new AudioMixerSnapshot(this, snapshotName);
            snapshots.Add(snapshot);
            return snapshot;
        }

        public AudioMixerSnapshot? FindSnapshot(string snapshotName)
        {
            foreach (var snapshot in snapshots)
            {
                if (snapshot.name == snapshotName)
                {
                    return snapshot;
                }
            }

            return null;
        }

        /// <summary>The groups whose path from the master ("Master/Music/Menu") ends with or equals <paramref name="subPath"/>.</summary>
        public AudioMixerGroup[] FindMatchingGroups(string subPath)
        {
            ArgumentNullException.ThrowIfNull(subPath);
            var found = new List<AudioMixerGroup>();
            foreach (var group in groups)
            {
                string path = PathOf(group);
                // The added slash makes only whole names match: "Menu" finds "Master/Music/Menu"
                // but not "Master/SubMenu".
                if (path == subPath || path.EndsWith("/" + subPath, StringComparison.Ordinal))
                {
                    found.Add(group);
                }
            }

            return found.ToArray();
        }

        /// <summary>Makes <paramref name="parameterName"/> stand for <paramref name="group"/>'s volume in decibels.</summary>
        public void ExposeVolume(string parameterName, AudioMixerGroup group)
        {
            ArgumentNullException.ThrowIfNull(parameterName);
            ArgumentNullException.ThrowIfNull(group);
            if (!ReferenceEquals(group.audioMixer, this))
            {
                throw new ArgumentException("Group " + group.name + " belongs to another mixer", nameof(group));
            }

            // Exposing a name again points it at the new group instead of failing.
            exposed[parameterName] = group;
        }

        /// <summary>Holds an exposed parameter at a value over any snapshot; false when it is not exposed.</summary>
        public bool SetFloat(string parameterName, float value)
        {
            if (!exposed.TryGetValue(parameterName, out var group))
            {
                return false;
            }

            // Stored by group and in decibels without clamping; it takes effect at the next volume
            // read and leaves a running transition untouched.
            overrides[group] = value;
            return true;
        }

        public bool GetFloat(string parameterName, out float value)
        {
            if (!exposed.TryGetValue(parameterName, out var group))
            {
                // Zero is also a real level (0 dB), so callers must check the result to tell the
                // two apart.
                value = 0f;
                return false;
            }

            // Reads the level in force now, which follows the snapshots when no value is held.
            value = group.volumeDecibels;
            return true;
        }

        /// <summary>Gives an exposed parameter back to the snapshots.</summary>
        public bool ClearFloat(string parameterName) =>
            exposed.TryGetValue(parameterName, out var group) && overrides.Remove(group);

        /// <summary>Moves the groups, from where they are now, to the weighted mean of the snapshots over <paramref name="timeToReach"/> seconds.</summary>
        public void TransitionToSnapshots(AudioMixerSnapshot[] targets, float[] weights, float timeToReach)
        {
            ArgumentNullException.ThrowIfNull(targets);
            ArgumentNullException.ThrowIfNull(weights);
            if (targets.Length == 0 || targets.Length != weights.Length)
            {
                throw new ArgumentException("Each snapshot needs one weight, and at least one snapshot is needed", nameof(weights));
            }

            // Negative weights count as zero here and in the division below, so the shares add up
            // to one.
            float total = 0f;
            foreach (float weight in weights)
            {
                total += Math.Max(0f, weight);
            }

            var target = new float[groups.Count];
            for (int g = 0; g < groups.Count; g++)
            {
                float sum = 0f;
                for (int s = 0; s < targets.Length; s++)
                {
                    // The master group always exists, so this check runs for every snapshot, and
                    // it throws before any transition state has changed.
                    if (!ReferenceEquals(targets[s].audioMixer, this))
                    {
                        throw new ArgumentException("Snapshot " + targets[s].name + " belongs to another mixer than " + name, nameof(targets));
                    }

                    // Weights 3 and 1 become 0.75 and 0.25, so levels of 0 and -20 dB mix to -5
                    // dB. If no weight is positive, the snapshots share equally.
                    float weight = total > 0f ? Math.Max(0f, weights[s]) / total : 1f / targets.Length;
                    sum += weight * targets[s].GetVolume(groups[g]);
                }

                target[g] = sum;
            }

            // Must be sampled before the fields below are replaced, since SnapshotVolume reads
            // them; this lets a new transition interrupt a running one without a jump. It bypasses
            // overrides, so a held value never becomes a start level.
            var now = new float[groups.Count];
            for (int g = 0; g < groups.Count; g++)
            {
                now[g] = SnapshotVolume(g);
            }

            from = now;
            to = target;
            transitionStart = Now();
            // Zero or negative time gives length 0, which SnapshotVolume treats as arrived at
            // once.
            transitionLength = Math.Max(0f, timeToReach);
            transitioned = true;
        }

        internal float CurrentVolume(int index)
        {
            if (overrides.Count > 0 && overrides.TryGetValue(groups[index], out float held))
            {
                return held;
            }

            return SnapshotVolume(index);
        }

        private float SnapshotVolume(int index)
        {
            if (!transitioned)
            {
                // Read live, so changes to the first snapshot are heard at once. After a
                // transition the levels are copies, and later snapshot edits wait for the next
                // transition.
                return snapshots.Count > 0 ? snapshots[0].GetVolume(groups[index]) : 0f;
            }

            if (transitionLength <= 0f)
            {
                return to[index];
            }

            // Clamping holds the group at its target once the time is up. Going from 0 to -20 dB
            // over 2 seconds, 0.5 seconds in gives t = 0.25 and -5 dB.
            float t = (float)Math.Clamp((Now() - transitionStart) / transitionLength, 0.0, 1.0);
            return from[index] + (to[index] - from[index]) * t;
        }

        private double Now()
        {
            // Both the start stamp and later reads come through here, so elapsed time is
            // meaningful only while the update mode and current world stay the same.
            var time = World.Current.time;
            return updateMode == AudioMixerUpdateMode.UnscaledTime ? time.unscaledTime : time.time;
        }

        private static string PathOf(AudioMixerGroup group) =>
            group.parent is null ? group.name : PathOf(group.parent) + "/" + group.name;
    }
}
