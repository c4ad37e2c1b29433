/*
 * Fixes the point's output to int, giving LerpAssociationInt a non-generic point type.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class LerpAssociationIntPoint : LerpAssociationPoint<int>
    {
    }
}
