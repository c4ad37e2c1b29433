using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A procedural clip: keyed curves over transform channels of the animator's object or its
    /// children, and over property setters (a colour, a flag, a weight). Its length is the last
    /// key's time unless set.
    /// </summary>
    public sealed class AnimationClip : Asset
    {
        private readonly List<ClipCurve> curves = new();
        private float? explicitLength;

        public AnimationClip(string name = "Clip")
            : base(name)
        {
        }

        public bool loop { get; set; }

        public float length
        {
            get
            {
                if (explicitLength.HasValue)
                {
                    return explicitLength.Value;
                }

                float last = 0f;
                foreach (var curve in curves)
                {
                    var keys = curve.curve.keys;
                    if (keys.Length > 0)
                    {
                        last = Math.Max(last, keys[^1].time);
                    }
                }

                return last;
            }

            set => explicitLength = value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A clip cannot be shorter than nothing");
        }

        public IReadOnlyList<ClipCurve> clipCurves => curves;

        public AnimationClip SetCurve(string path, AnimatedProperty property, AnimationCurve curve)
        {
            ArgumentNullException.ThrowIfNull(path);
            ArgumentNullException.ThrowIfNull(curve);
            curves.RemoveAll(c => c.property == property && c.path == path);
            curves.Add(new ClipCurve(path, property, null, curve));
            return this;
        }

        /// <summary>A curve whose value is handed each update to <paramref name="setter"/> with the object at <paramref name="path"/>.</summary>
        public AnimationClip SetPropertyCurve(string path, Action<SceneObject, float> setter, AnimationCurve curve)
        {
            ArgumentNullException.ThrowIfNull(path);
            ArgumentNullException.ThrowIfNull(setter);
            ArgumentNullException.ThrowIfNull(curve);
            curves.Add(new ClipCurve(path, null, setter, curve));
            return this;
        }
    }
}
