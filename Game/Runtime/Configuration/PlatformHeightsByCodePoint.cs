/*
 * One platform code and its height, as held by PlatformHeightsByCode.
 */
using System;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Configuration
{
    [Serializable]
    public sealed class PlatformHeightsByCodePoint : OneToOneAssociationPoint<PlatformCode, PlatformHeight>
    {
        /// <summary>
        /// Has to be spelled out, because declaring the constructor below removes the implicit
        /// parameterless one.
        /// </summary>
        public PlatformHeightsByCodePoint()
        {
        }

        public PlatformHeightsByCodePoint(PlatformCode code, PlatformHeight height)
        {
            input = code;
            output = height;
        }
    }
}
