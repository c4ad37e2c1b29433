/*
 * Holds a level's grid and the collections of pieces on it, and answers questions about the whole
 * board. The constructor builds the logical side, and AddPhysicals can add visuals later without
 * the rules depending on them. State changes such as ActorStateChange and EggStateChange then
 * alter the grid and the collections together. The queries read the result: where pieces are,
 * whether the level is won or stuck, and whether cells and pieces still agree.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>The authoritative logical board of one level; runs without any visuals.</summary>
    public sealed class LevelState
    {
        public readonly GameGrid grid;
        public readonly ControlledActors controlledActors;
        public readonly EnemyActors enemyActors;
        public readonly Eggs eggs;
        public readonly Mushrooms mushrooms;

        public LevelState(LevelDef levelDef, Cfg cfg)
        {
            // The order matters: the pieces are built against a populated grid, and the eggs also
            // need the two actor collections that their hatchlings can join.
            grid = new GameGrid(levelDef);
            grid.Populate(levelDef, cfg);
            controlledActors = new ControlledActors(levelDef, grid);
            enemyActors = new EnemyActors(levelDef, grid);
            eggs = new Eggs(levelDef, grid, controlledActors, enemyActors);
            mushrooms = new Mushrooms(levelDef, grid);
        }

        /// <summary>The visual twins of the whole board: grid, bugs, enemies, eggs with their hatchlings, mushrooms.</summary>
        public void AddPhysicals(LevelParents parents, Theme theme, Cfg cfg)
        {
            grid.AddPhysicals(parents.cells, parents.edges, theme, cfg);
            controlledActors.AddPhysicals(parents.controlledActors, theme, cfg);
            enemyActors.AddPhysicals(parents.enemyActors, theme, cfg);
            // Eggs also receive the parents for both kinds of actor, since a hatchling can be of
            // either kind.
            eggs.AddPhysicals(parents.eggs, parents.controlledActors, parents.enemyActors, theme, cfg);
            mushrooms.AddPhysicals(parents.mushrooms, theme, cfg);
        }

        /// <summary>
        /// Actors are listed only while active, but eggs and mushrooms come unfiltered, so the list
        /// can include some that are out of play. Each call builds a new list.
        /// </summary>
        public List<Piece> GetAllPieces()
        {
            var pieces = new List<Piece>();
            pieces.AddRange(controlledActors.active);
            pieces.AddRange(enemyActors.active);
            pieces.AddRange(eggs.eggs);
            pieces.AddRange(mushrooms.mushrooms);
            return pieces;
        }

        /// <summary>
        /// Eggs and mushrooms are asked for a position only while in play; enemies need no such
        /// check, as the active collection already leaves out the fallen ones. Controlled actors
        /// are not part of the result.
        /// </summary>
        public LevelStatePositions GetPositions()
        {
            var eggPositions = new List<GridPosition>();
            foreach (var egg in eggs.eggs)
            {
                if (egg.IsInPlay())
                {
                    eggPositions.Add(egg.Position());
                }
            }

            var enemyPositions = new List<GridPosition>();
            foreach (var enemy in enemyActors.active)
            {
                enemyPositions.Add(enemy.Position());
            }

            var mushroomPositions = new List<GridPosition>();
            foreach (var mushroom in mushrooms.mushrooms)
            {
                if (mushroom.IsInPlay())
                {
                    mushroomPositions.Add(mushroom.Position());
                }
            }

            return new LevelStatePositions(eggPositions, enemyPositions, mushroomPositions);
        }

        /// <summary>When the level becomes ready: true when at least one enemy starts its ready-to-attack warning.</summary>
        public bool ConsiderTriggeringReadyToAttackWarnings() => enemyActors.ConsiderTriggeringReadyToAttackWarnings();

        /// <summary>
        /// All three must hold. With every star taken and no bug active, one intact egg with a
        /// controlled actor inside still keeps the level open.
        /// </summary>
        public bool IsLevelCompleted() =>
            !controlledActors.AnyActive() && !eggs.ContainsIntactEggWithControlledActor() && !grid.StarsRemaining();

        /// <summary>
        /// Also true on a completed level, so it does not tell a win from a loss by itself.
        /// </summary>
        public bool NothingLeftToMove() => !controlledActors.AnyActive();

        /// <summary>A description of the first cell that holds more than one piece, or of a piece in play that its cell has lost; none when the board is sound.</summary>
        public string? FindPieceConflict()
        {
            foreach (var column in grid.cells)
            {
                foreach (var cell in column)
                {
                    // The grid can have gaps, which are null and hold nothing to check.
                    if (cell is null)
                    {
                        continue;
                    }

                    // An actor and an egg on the same cell give 1 + 1 + 0 = 2, which is a
                    // conflict; 0 or 1 is sound.
                    int pieces = (cell.HasActor ? 1 : 0) + (cell.HasEgg ? 1 : 0) + (cell.HasMushroom ? 1 : 0);
                    if (pieces > 1)
                    {
                        return "Cell " + cell + " holds more than one piece";
                    }
                }
            }

            foreach (var actor in controlledActors.active)
            {
                // Actors without bugs or without a platform under them are passed over: a
                // controlled actor that falls stays active and linked to its cell after Apply. The
                // comparison is by identity, so a different actor in the cell counts as a loss.
                if (actor.BugCount > 0 && actor.Cell.HasPlatform && !ReferenceEquals(actor.Cell.GetActor(), actor))
                {
                    return "Cell " + actor.Cell + " lost " + actor;
                }
            }

            foreach (var enemy in enemyActors.active)
            {
                // Enemies get no exception for a missing platform, because Apply makes them
                // inactive when they fall.
                if (!ReferenceEquals(enemy.Cell.GetActor(), enemy))
                {
                    return "Cell " + enemy.Cell + " lost " + enemy;
                }
            }

            return null;
        }
    }
}
