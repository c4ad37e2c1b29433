using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Debugging.Times
{
    public static class DebuggingTimeScales
    {
        /// <summary>The time scale each digit key 0 to 9 chooses: from a standstill through slow motion to eight times.</summary>
        public static readonly IReadOnlyList<float> PerDigitKey = new[] { 0f, 0.02f, 0.1f, 0.25f, 0.5f, 1f, 1.5f, 2f, 4f, 8f };
    }
}
