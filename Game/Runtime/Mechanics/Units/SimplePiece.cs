using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A piece without facing or bugs of its own: an egg or a mushroom.</summary>
    public abstract class SimplePiece<T> : Piece
        where T : SimplePiecePhysical
    {
        protected Cell cell = null!;
        protected T? physicalOrNull;

        public Cell Cell => cell;

        public int X => cell.x;

        public int Z => cell.z;

        public GridPosition Position() => cell.Position;

        public T? GetPhysical() => physicalOrNull;

        PiecePhysical? Piece.GetPhysical() => physicalOrNull;

        public void ResetTransform(System.Numerics.Vector3 previousPosition) => physicalOrNull?.ResetTransform(previousPosition);

        public void LerpScale(float progress, ValuedAnimationCurve curve) => physicalOrNull?.LerpScale(progress, curve);

        // A simple piece has no facing, so a push tilts it like any other move.
        public void LerpRotationDirectional(float progress, Direction movementDirection, bool pushed, ValuedAnimationCurve curve) =>
            physicalOrNull?.LerpRotationDirectional(progress, movementDirection, curve);
    }
}
