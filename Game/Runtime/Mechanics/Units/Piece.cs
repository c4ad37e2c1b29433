using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>Anything that moves over the board during a move: actors, eggs and mushrooms.</summary>
    public interface Piece
    {
        Cell Cell { get; }

        GridPosition Position();

        /// <summary>The visual twin, or none when the rules run headless.</summary>
        PiecePhysical? GetPhysical();

        /// <summary>Squash and stretch of the piece's body; needs the visual.</summary>
        void LerpScale(float progress, ValuedAnimationCurve curve);

        /// <summary>A tilt into the movement; a pushed actor tilts as seen from its own facing. Needs the visual.</summary>
        void LerpRotationDirectional(float progress, Direction movementDirection, bool pushed, ValuedAnimationCurve curve);

        /// <summary>Sets the effect's animator parameter on every animator of the visual; headless, nothing.</summary>
        void ExecuteAnimationEffect(AnimationEffectCfg cfg)
        {
            if (GetPhysical() is { } physical)
            {
                cfg.ExecuteRecursively(physical.transform);
            }
        }
    }
}
