/*
 * Joins the timed playback of a move with its outcome on the board. Set derives the effects and
 * the state changes from the sequences as soon as the move is created, so the outcome is known
 * before any time has passed. Apply then advances the playback, while ApplyStateChanges, EndTurn
 * and UndoStateChanges pass the outcome on to the state changes in separate calls. A simulated
 * move carries no effects but answers the same questions about its result.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>The legs of one piece's move, with the effects they fire and the state changes they cause.</summary>
    public sealed class Move
    {
        /// <summary>The shared empty list of moves; never added to.</summary>
        public static readonly IReadOnlyList<Move> None = new List<Move>();

        private static readonly System.Func<Move> Factory = static () => new Move();

        public Sequences sequences = null!;
        /// <summary>
        /// Null for a simulated move, so each use has to allow for that.
        /// </summary>
        public Effects.Effects? effects;
        public StateChanges stateChanges = null!;

        private Move()
        {
        }

        public Move(Sequences sequences, bool simulation)
        {
            Set(sequences, simulation);
        }

        /// <summary>The move, from the grid's turn pool when it has one.</summary>
        public static Move Create(Board.GameGrid grid, Sequences sequences, bool simulation) => TurnPool.Take(grid, Factory).Set(sequences, simulation);

        /// <summary>
        /// Replaces all three fields, so nothing of a pooled move's earlier use remains. The
        /// sequences must already hold their legs, as both results are generated from them here and
        /// legs added later would not be reflected.
        /// </summary>
        private Move Set(Sequences sequences, bool simulation)
        {
            this.sequences = sequences;
            effects = simulation ? null : sequences.CreateEffects();
            stateChanges = sequences.GenerateStateChanges();
            return this;
        }

        /// <summary>
        /// Advances playback only; the recorded state changes are not applied here, however much
        /// time passes.
        /// </summary>
        public void Apply(float deltaTime, TurnMetadata? metadata)
        {
            sequences.Apply(deltaTime);
            effects?.Apply(deltaTime, metadata);
        }

        /// <summary>
        /// Effects can outlast the legs, so a move with effects is done only when both have
        /// finished.
        /// </summary>
        public bool Done() => sequences.Done() && (effects is null || effects.Done());

        public bool ContainsMeaningfulChanges() => stateChanges.ContainsMeaningfulChanges();

        public bool ContainsDeadlyFall(LevelState state) => stateChanges.ContainsDeadlyFall(state);

        public bool ContainsDeadlyAttack() => stateChanges.ContainsDeadlyAttack();

        public void ApplyStateChanges(LevelState state, bool includeVisuals) => stateChanges.Apply(state, includeVisuals);

        public void EndTurn() => stateChanges.EndTurn();

        public UndoEffects UndoStateChanges(LevelState state, bool includeVisuals) => stateChanges.Undo(state, includeVisuals);

        public StateChanges GetStateChanges() => stateChanges;

        public float Duration() => sequences.Duration();

        public float DurationAndEnemyWait(Cfg cfg) => sequences.DurationAndEnemyWait(cfg);
    }
}
