/*
 * Plays a single turn from a board text without a scene and keeps the turn, the state and the
 * resulting board for assertions. Play parses and builds the board, creates the turn for the bug
 * marked "@", commits it and renders the outcome.
 */
using System.Linq;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Tests.Fixtures
{
    /// <summary>One move played headlessly on a board text, and what it left behind.</summary>
    internal sealed class Scenario
    {
        private Scenario(BoardText board, LevelState state, Turn turn)
        {
            Board = board;
            State = state;
            Turn = turn;
        }

        public BoardText Board { get; }

        public LevelState State { get; }

        public Turn Turn { get; }

        public string Legs => LegNames.Of(Turn.controlledMove);

        /// <summary>
        /// Enemy moves are split by " || ", as " | " already separates the sequences within one
        /// move.
        /// </summary>
        public string EnemyLegs => string.Join(" || ", Turn.enemyMoves.Select(LegNames.Of));

        public bool Meaningful => Turn.ContainsMeaningfulChanges();

        /// <summary>The board after the turn's state changes are committed.</summary>
        public string After { get; private set; } = string.Empty;

        public static Cfg Cfg => RulesConfig.Cfg;

        public static Scenario Play(string boardText, string direction, bool simulation = true)
        {
            var board = BoardText.Parse(boardText);
            var state = board.Build(Cfg);
            var turn = Turn.Create(board.MovingActor(state), Direction.ForName(direction), state, Cfg, simulation);
            var scenario = new Scenario(board, state, turn);
            // The changes must be committed before rendering, or After would show the starting
            // board.
            turn.ApplyStateChangesAndEndTurn(state, false);
            scenario.After = board.Render(state);
            return scenario;
        }

        public static string Normalize(string boardText) => BoardText.Normalize(boardText, Cfg);
    }
}
