using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A leg that fires once, in the frame it is reached, and hands the whole delta on.</summary>
    public abstract class InstantLeg<T> : Leg
        where T : InstantLegCfg
    {
        protected T lc = null!;
        protected Cell cell = null!;
        protected Piece piece = null!;
        protected Direction direction = null!;
        private bool triggered;
        private float spillTime;

        /// <summary>Sets the leg up, afresh or again when it comes back from a turn pool.</summary>
        protected void Init(T lc, Cell cell, Piece piece, Direction direction)
        {
            this.lc = lc;
            this.cell = cell;
            this.piece = piece;
            this.direction = direction;
            triggered = false;
            spillTime = 0f;
        }

        public T Configuration => lc;

        public float Duration() => 0f;

        public float DurationExcludingDelay() => 0f;

        public void Apply(float deltaTime)
        {
            if (triggered)
            {
                return;
            }

            spillTime = deltaTime;
            triggered = true;
            Trigger();
        }

        /// <summary>What the leg does when it fires; the logical part is in its state changes.</summary>
        protected virtual void Trigger()
        {
        }

        public bool Done() => triggered;

        public float GetSpillTime() => triggered ? spillTime : 0f;

        public abstract void AddStateChanges(StateChanges stateChanges);

        public List<Effect> CreateEffects(float legStartTime) => lc.effects.CreateEffects(legStartTime, this);

        public Piece GetPiece() => piece;

        public Cell GetFromCell() => cell;

        public Direction GetDirection() => direction;

        public Cell GetToCell() => cell;

        public bool MakeSubsequentEnemiesWait() => false;

        public override string ToString() => GetType().Name + " " + cell + " " + direction;
    }
}
