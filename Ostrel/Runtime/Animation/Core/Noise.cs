/*
 * Moves along one line through Perlin noise and maps each sample onto noiseSpan. The starting
 * point is drawn on the first call and then kept, so successive samples join up smoothly.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Randomization;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>A smooth random signal within a span.</summary>
    [Serializable]
    public class Noise
    {
        public float noiseSpeed;
        public Span noiseSpan = new();
        public bool startPositionSet;
        public Vector2 startPosition;
        public float progress;

        public float UpdateAndGet(float time)
        {
            if (!startPositionSet)
            {
                startPositionSet = true;
                startPosition = new Vector2(RandomFloat.Range(0f, 100f), RandomFloat.Range(0f, 100f));
            }

            // Only X advances, by speed times elapsed time: speed 2 and time 0.5 move it by 1.
            progress += noiseSpeed * time;
            return noiseSpan.Interpolate(Mathf.PerlinNoise(startPosition.X + progress, startPosition.Y));
        }
    }
}
