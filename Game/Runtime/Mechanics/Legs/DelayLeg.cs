/*
 * Fills time in a sequence of legs without moving anything or changing the state. It implements
 * Leg directly and hands all its timing to a ProgressTimer: Apply advances it, Done and
 * GetSpillTime read it. Instances come from the grid's turn pool through Create, so Set has to
 * work on both a blank leg and one used before.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A pause that times a sequence against the others of its move.</summary>
    public sealed class DelayLeg : Leg
    {
        /// <summary>
        /// One list shared by all delay legs, so callers must treat it as read-only; an effect
        /// added to it would show up in each of them.
        /// </summary>
        public static readonly List<Effect> NoEffects = new();

        private static readonly System.Func<DelayLeg> Factory = static () => new DelayLeg();

        private Cell cell = null!;
        private Piece piece = null!;
        private Direction direction = null!;
        private ProgressTimer timer = null!;

        private DelayLeg()
        {
        }

        public DelayLeg(float duration, Cell cell, Piece piece, Direction direction)
        {
            Set(duration, cell, piece, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static DelayLeg Create(float duration, Cell cell, Piece piece, Direction direction) =>
            TurnPool.Take(cell.grid, Factory).Set(duration, cell, piece, direction);

        private DelayLeg Set(float duration, Cell cell, Piece piece, Direction direction)
        {
            this.cell = cell;
            this.piece = piece;
            this.direction = direction;
            // A blank leg has no timer yet; a reused one keeps its timer and restarts it with the
            // new duration, which also clears the finished state that Done would otherwise still
            // report.
            if (timer is null)
            {
                timer = ProgressTimer.Simple(duration);
            }
            else
            {
                timer.RestartWithNewDuration(duration);
            }

            return this;
        }

        public float Duration() => timer.Duration;

        /// <summary>
        /// The whole leg is delay, so nothing remains: a pause of 0.5 gives 0.5 from Duration and 0
        /// here.
        /// </summary>
        public float DurationExcludingDelay() => 0f;

        public void Apply(float deltaTime) => timer.Update(deltaTime);

        public bool Done() => timer.Done;

        public float GetSpillTime() => timer.GetSpillTime();

        public void AddStateChanges(StateChanges stateChanges)
        {
        }

        public List<Effect> CreateEffects(float legStartTime) => NoEffects;

        public Piece GetPiece() => piece;

        public Cell GetFromCell() => cell;

        public Direction GetDirection() => direction;

        /// <summary>
        /// The piece stays where it is, so the leg ends in the cell it starts from.
        /// </summary>
        public Cell GetToCell() => cell;

        public bool MakeSubsequentEnemiesWait() => false;

        public override string ToString() => "DelayLeg " + cell;
    }
}
