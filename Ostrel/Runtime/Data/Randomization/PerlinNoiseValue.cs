/*
 * Walks along one line of noise and maps the sample onto valueSpan. Update moves xCoordinate by
 * speed times the elapsed time, and Get samples there without moving it.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.Data.Randomization
{
    /// <summary>A value that wanders smoothly within its span.</summary>
    [Serializable]
    public class PerlinNoiseValue
    {
        public Span valueSpan = new();
        public float speed;
        public float xCoordinate;

        public void Update(float deltaTime) => xCoordinate += speed * deltaTime;

        public float Get()
        {
            // The clamp holds the result within the span; n = 0.25 on a span from 2 to 6 gives 3.
            float n = Math.Clamp(Mathf.PerlinNoise(xCoordinate, 0f), 0f, 1f);
            return valueSpan.from + n * (valueSpan.to - valueSpan.from);
        }

        public float UpdateAndGet(float deltaTime)
        {
            Update(deltaTime);
            return Get();
        }
    }
}
