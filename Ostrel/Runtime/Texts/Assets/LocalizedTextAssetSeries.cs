using System;
using Pellgrove.Ostrel.Runtime.Data.Core.Sequences;

namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>Texts handed out in the order of the series type (in turn, back and forth, at random).</summary>
    [Serializable]
    public class LocalizedTextAssetSeries : ItemSeries<LocalizedTextAsset>
    {
    }
}
