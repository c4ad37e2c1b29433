using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Correlations
{
    /// <summary>Maps a value's progress over the input span onto the output span.</summary>
    [Serializable]
    public class Correlation
    {
        public Span input = new();
        public Span output = new();

        /// <summary>The progress is confined to 0..1 either way, so the output stays within its span.</summary>
        public bool unclamped;

        public float GetOutput(float inputValue) => Maths.Correlation(output, input, inputValue, unclamped);
    }
}
