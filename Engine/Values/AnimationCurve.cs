using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A keyed curve: cubic Hermite segments between keys shaped by their tangents, flat before the
    /// first key and after the last. An empty curve is 0 everywhere; a single key is a constant.
    /// Keys are kept sorted by time, and two keys never share a time.
    /// </summary>
    public sealed class AnimationCurve
    {
        [SerializeField]
        private Keyframe[] keyframes;

        public AnimationCurve()
        {
            keyframes = Array.Empty<Keyframe>();
        }

        public AnimationCurve(params Keyframe[] keys)
        {
            keyframes = Sorted(keys);
        }

        /// <summary>A copy of the keys in time order; setting replaces them (sorted, later duplicates of a time dropped).</summary>
        public Keyframe[] keys
        {
            get => (Keyframe[])(keyframes ?? Array.Empty<Keyframe>()).Clone();
            set => keyframes = Sorted(value);
        }

        public int length => keyframes?.Length ?? 0;

        public Keyframe this[int index] => keyframes[index];

        /// <summary>The straight line between two points (a single key when the times coincide).</summary>
        public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
        {
            if (timeStart == timeEnd)
            {
                return new AnimationCurve(new Keyframe(timeStart, valueEnd));
            }

            float slope = (valueEnd - valueStart) / (timeEnd - timeStart);
            return new AnimationCurve(
                new Keyframe(timeStart, valueStart, 0f, slope),
                new Keyframe(timeEnd, valueEnd, slope, 0f));
        }

        /// <summary>An S-shaped ease between two points: flat at both ends.</summary>
        public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
        {
            if (timeStart == timeEnd)
            {
                return new AnimationCurve(new Keyframe(timeStart, valueEnd));
            }

            return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
        }

        public static AnimationCurve Constant(float timeStart, float timeEnd, float value)
        {
            if (timeStart == timeEnd)
            {
                return new AnimationCurve(new Keyframe(timeStart, value));
            }

            return new AnimationCurve(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
        }

        /// <summary>Adds a key with flat tangents; returns its index, or -1 when a key already sits at that time.</summary>
        public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

        /// <summary>Adds a key; returns its index, or -1 when a key already sits at that time.</summary>
        public int AddKey(Keyframe key)
        {
            var list = new List<Keyframe>(keyframes ?? Array.Empty<Keyframe>());
            int index = FindInsertIndex(list, key.time);
            if (index < 0)
            {
                return -1;
            }

            list.Insert(index, key);
            keyframes = list.ToArray();
            return index;
        }

        /// <summary>
        /// Replaces the key at <paramref name="index"/>; returns its new index. When another key already sits at the
        /// new time, the key keeps its old time and only its value and tangents change.
        /// </summary>
        public int MoveKey(int index, Keyframe key)
        {
            var list = new List<Keyframe>(keyframes ?? Array.Empty<Keyframe>());
            if (index < 0 || index >= list.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "No key at this index.");
            }

            float oldTime = list[index].time;
            list.RemoveAt(index);
            int newIndex = FindInsertIndex(list, key.time);
            if (newIndex < 0)
            {
                key.time = oldTime;
                newIndex = FindInsertIndex(list, oldTime);
            }

            list.Insert(newIndex, key);
            keyframes = list.ToArray();
            return newIndex;
        }

        public void RemoveKey(int index)
        {
            var list = new List<Keyframe>(keyframes ?? Array.Empty<Keyframe>());
            if (index < 0 || index >= list.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "No key at this index.");
            }

            list.RemoveAt(index);
            keyframes = list.ToArray();
        }

        public float Evaluate(float time)
        {
            var k = keyframes;
            if (k is null || k.Length == 0)
            {
                return 0f;
            }

            if (k.Length == 1 || time <= k[0].time)
            {
                return k[0].value;
            }

            int last = k.Length - 1;
            if (time >= k[last].time)
            {
                return k[last].value;
            }

            // The last key whose time is at or before `time`; the guards above keep it inside 0..last-1.
            int lo = 0;
            int hi = last;
            while (hi - lo > 1)
            {
                int mid = (lo + hi) >> 1;
                if (k[mid].time <= time)
                {
                    lo = mid;
                }
                else
                {
                    hi = mid;
                }
            }

            return Segment(k[lo], k[lo + 1], time);
        }

        private static float Segment(Keyframe from, Keyframe to, float time)
        {
            float span = to.time - from.time;
            if (span <= 0f)
            {
                return to.value;
            }

            if (float.IsInfinity(from.outTangent) || float.IsInfinity(to.inTangent))
            {
                return from.value;
            }

            float s = (time - from.time) / span;
            float s2 = s * s;
            float s3 = s2 * s;
            float h00 = 2f * s3 - 3f * s2 + 1f;
            float h10 = s3 - 2f * s2 + s;
            float h01 = -2f * s3 + 3f * s2;
            float h11 = s3 - s2;
            return h00 * from.value + h10 * from.outTangent * span + h01 * to.value + h11 * to.inTangent * span;
        }

        /// <summary>Where a key at <paramref name="time"/> belongs, or -1 when one is already there.</summary>
        private static int FindInsertIndex(List<Keyframe> list, float time)
        {
            int index = 0;
            while (index < list.Count && list[index].time < time)
            {
                index++;
            }

            if (index < list.Count && list[index].time == time)
            {
                return -1;
            }

            return index;
        }

        private static Keyframe[] Sorted(Keyframe[]? keys)
        {
            var list = new List<Keyframe>(keys?.Length ?? 0);
            if (keys is not null)
            {
                foreach (var key in keys)
                {
                    int index = FindInsertIndex(list, key.time);
                    if (index >= 0)
                    {
                        list.Insert(index, key);
                    }
                }
            }

            return list.ToArray();
        }
    }
}
