using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Sequences;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>Clips handed out in the order of the series type.</summary>
    [Serializable]
    public class AudioClipSeries : ItemSeries<AudioClip>
    {
    }
}
