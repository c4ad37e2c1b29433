/*
 * Serves output types that can copy and blend themselves, forwarding both steps to the output's
 * own methods; a new output type needs only to implement the two interfaces.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Associations
{
    [Serializable]
    public class LerpAssociation<OutputType, PointType> : AbstractLerpAssociation<OutputType, PointType>
        where OutputType : Duplicable<OutputType>, Interpolatable<OutputType>
        where PointType : LerpAssociationPoint<OutputType>
    {
        protected override OutputType Copy(OutputType output) => output.Copy();

        protected override OutputType Interpolate(OutputType a, OutputType b, float progress) => a.Interpolate(b, progress);
    }
}
