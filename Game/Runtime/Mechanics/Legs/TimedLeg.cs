/*
 * Gives a leg its clock and the data that subclasses share. A subclass passes its cells, piece,
 * direction and configuration to Init, which has to run before the leg is used because the fields
 * start out null. Each Apply then moves the timer on and hands the progress to the subclass's
 * SetProgress, while Done and GetSpillTime answer from that same timer. Nothing here alters the
 * board: the subclass reports its changes through AddStateChanges, apart from the posing.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A leg that lasts its configuration's duration.</summary>
    public abstract class TimedLeg<T> : Leg
        where T : TimedLegCfg
    {
        /// <summary>
        /// Init overwrites all of these on each use, so a pooled leg keeps no cell, piece or
        /// direction from an earlier turn.
        /// </summary>
        protected Cfg cfg = null!;
        protected T lc = null!;
        protected Cell fromCell = null!;
        protected Cell toCell = null!;
        protected Piece piece = null!;
        protected Direction direction = null!;
        protected ProgressTimer timer = null!;

        /// <summary>Sets the leg up, afresh or again when it comes back from a turn pool.</summary>
        protected void Init(Cfg cfg, T lc, Cell fromCell, Cell toCell, Piece piece, Direction direction)
        {
            this.cfg = cfg;
            this.lc = lc;
            this.fromCell = fromCell;
            this.toCell = toCell;
            this.piece = piece;
            this.direction = direction;
            // Only the first Init of an instance creates the timer. A reused leg still holds the
            // one from its last use, which has to be restarted or the leg would carry on from the
            // old progress.
            if (timer is null)
            {
                timer = ProgressTimer.Simple(lc.duration);
            }
            else
            {
                timer.RestartWithNewDuration(lc.duration);
            }
        }

        public T Configuration => lc;

        public float Duration() => timer.Duration;

        /// <summary>
        /// Equal to Duration, as a timed leg adds no delay of its own that would have to be
        /// subtracted.
        /// </summary>
        public float DurationExcludingDelay() => timer.Duration;

        /// <summary>Advances the leg; its piece is posed only when it has a visual twin.</summary>
        public void Apply(float deltaTime)
        {
            // The timer advances before the check for a visual, so a leg without one still reaches
            // Done; only the posing is left out.
            float progress = timer.UpdateAndGetProgress(deltaTime);
            if (piece.GetPhysical() is not null)
            {
                SetProgress(progress);
            }
        }

        /// <summary>Poses the piece's visual for a progress from 0 to 1.</summary>
        public abstract void SetProgress(float progress);

        public bool Done() => timer.Done;

        public float GetSpillTime() => timer.GetSpillTime();

        public abstract void AddStateChanges(StateChanges stateChanges);

        public List<Effect> CreateEffects(float legStartTime) => lc.effects.CreateEffects(legStartTime, this);

        public Piece GetPiece() => piece;

        public Cell GetFromCell() => fromCell;

        public Direction GetDirection() => direction;

        public Cell GetToCell() => toCell;

        public bool MakeSubsequentEnemiesWait() => lc.makeSubsequentEnemiesWait;

        public override string ToString() => GetType().Name + " " + fromCell + "->" + toCell + " " + direction;
    }
}
