using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>The visual twin of a piece: its root moves over the board, in the level root's local frame.</summary>
    public interface PiecePhysical
    {
        Transform transform { get; }

        /// <summary>Back to rest at a local position: unit scale, no rotation, nothing tilted or squashed.</summary>
        void ResetTransform(Vector3 previousPosition);
    }
}
