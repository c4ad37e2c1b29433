/*
 * Closes the generic item series over float, adding no behaviour.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    [Serializable]
    public class FloatSeries : ItemSeries<float>
    {
    }
}
