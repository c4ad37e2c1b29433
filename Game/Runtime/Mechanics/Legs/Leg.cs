using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>One timed or instant step of one piece inside a sequence of a move.</summary>
    public interface Leg
    {
        float Duration();

        /// <summary>The part of the duration that is not waiting.</summary>
        float DurationExcludingDelay();

        void Apply(float deltaTime);

        bool Done();

        /// <summary>The part of the last delta that went past the leg's end; the sequence hands it to the next leg.</summary>
        float GetSpillTime();

        void AddStateChanges(StateChanges stateChanges);

        List<Effect> CreateEffects(float legStartTime);

        Piece GetPiece();

        Cell GetFromCell();

        Direction GetDirection();

        Cell GetToCell();

        bool MakeSubsequentEnemiesWait();
    }
}
