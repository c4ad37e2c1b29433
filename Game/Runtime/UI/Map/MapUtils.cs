using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The map's scroll geometry. The map slides along the world diagonal x = z, so every scroll position is (s, 0, s),
    /// and the range keeps the first and last levels inside the view by the two margins.
    /// </summary>
    public sealed class MapUtils : Component
    {
        public float marginBottom;
        public float marginTop;
        public FloatRange scrollRange = new();

        /// <summary>The projection onto the diagonal: (s, 0, s) with s = (x + z) / 2.</summary>
        public static Vector3 ToMapScrollVector(Vector3 v)
        {
            float s = (v.X + v.Z) / 2f;
            return new Vector3(s, 0f, s);
        }

        public static float ToIndividualAxisValue(MapLevel mapLevel) => ToMapScrollVector(mapLevel.transform.localPosition).X;

        public void SetScrollRange(MapLevel[] levels, OrthoCameraConfigurator cameraConfigurator)
        {
            if (levels.Length == 0)
            {
                throw new BadConfigException("The map has no level to set its scroll range by on " + sceneObject.name);
            }

            float amin = ToIndividualAxisValue(levels[0]);
            float amax = amin;
            for (int i = 1; i < levels.Length; i++)
            {
                float a = ToIndividualAxisValue(levels[i]);
                if (a < amin)
                {
                    amin = a;
                }
                else if (a > amax)
                {
                    amax = a;
                }
            }

            float pitch = cameraConfigurator.GetRotation().X * MathF.PI / 180f;
            float h = cameraConfigurator.GetOrthographicSize() / MathF.Sin(pitch) / MathF.Sqrt(2f);
            scrollRange = new FloatRange(h - amax - marginTop, marginBottom - amin - h);
        }

        /// <summary>
        /// The position on the diagonal nearest to the raw one, and whether the raw one lay outside the range. A map
        /// shorter than its view has an empty range (min above max): it rests halfway between the two.
        /// </summary>
        public (Vector3 Position, bool WasOutside) ClampScrollPosition(Vector3 raw)
        {
            float min = scrollRange.min;
            float max = scrollRange.max;
            bool outside = raw.X < min || raw.X > max;
            float x = min > max ? (min + max) / 2f : Math.Clamp(raw.X, min, max);
            return (new Vector3(x, 0f, x), outside);
        }
    }
}
