using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A pause that times a sequence against the others of its move.</summary>
    public sealed class DelayLeg : Leg
    {
        public static readonly List<Effect> NoEffects = new();

        private readonly Cell cell;
        private readonly Piece piece;
        private readonly Direction direction;
        private readonly ProgressTimer timer;

        public DelayLeg(float duration, Cell cell, Piece piece, Direction direction)
        {
            this.cell = cell;
            this.piece = piece;
            this.direction = direction;
            timer = ProgressTimer.Simple(duration);
        }

        public float Duration() => timer.Duration;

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

        public Cell GetToCell() => cell;

        public bool MakeSubsequentEnemiesWait() => false;

        public override string ToString() => "DelayLeg " + cell;
    }
}
