using System;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>Sets an animator parameter on the piece its animation aims at, chosen when the move is built.</summary>
    public sealed class AnimationEffect : Effect
    {
        public readonly AnimationEffectCfg cfg;

        /// <summary>None when the target was not there; the effect then does nothing.</summary>
        public readonly Piece? piece;

        public AnimationEffect(AnimationEffectCfg cfg, float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
            this.cfg = cfg;
            piece = GetPieceToAnimate(cfg, leg);
        }

        public override void Trigger(TurnMetadata? metadata) => piece?.ExecuteAnimationEffect(cfg);

        /// <summary>The piece the effect animates; a target that is not on the board is skipped with a warning, so it never breaks the move.</summary>
        public static Piece? GetPieceToAnimate(AnimationEffectCfg cfg, Leg leg)
        {
            var played = cfg.spec ?? throw new BadConfigException("An animation effect of " + leg + " names nothing to play");
            switch (played.target)
            {
                case AnimationTarget.LegActor:
                    return leg.GetPiece();
                case AnimationTarget.FromCellPiece:
                    try
                    {
                        return leg.GetFromCell().GetPiece();
                    }
                    catch (InvalidOperationException)
                    {
                        L.WarnAlways("The animation " + played.identifier + " of " + leg + " has no piece on " + leg.GetFromCell() + "; it is skipped", LC.Levels);
                        return null;
                    }

                case AnimationTarget.MergeDestinationActor:
                    return (leg as MergeLeg ?? throw WrongLeg(played, leg)).GetDestinationActor();
                case AnimationTarget.AttackTargetActor:
                    return (leg as AttackLeg ?? throw WrongLeg(played, leg)).GetAttackedActor();
                default:
                    throw new UnrecognizedValueException(played.target);
            }
        }

        private static BadConfigException WrongLeg(AnimationSpecification played, Leg leg) =>
            new("The animation " + played.identifier + " aims at the " + played.target + " of " + leg + ", which has none");
    }
}
