using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// The canonical bits of a board for the solver's visited set: what each platform holds, where each enemy stands and
    /// faces (its facing decides its next reply), and which walls still stand. The player's facing is left out: a bug
    /// turns towards its move anyway. Enemies are keyed by identity, since their order decides who replies first, and
    /// so is an enemy waiting in an egg: two enemy eggs swapped are another board.
    /// </summary>
    public sealed class StateKey
    {
        private const int CellBits = 15;
        private const int EnemyBits = 10;
        private const int EnemyEggBase = 16;

        private readonly Cell[] platformCells;

        // The star platform under each of those cells, or none: platforms stay where they are for the whole level.
        private readonly StandardPlatform?[] starPlatforms;
        private readonly Edge[] wallEdges;
        private readonly EnemyActor[] enemies;

        public StateKey(LevelState state)
        {
            var cells = new List<Cell>();
            var edges = new List<Edge>();
            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    if (cell is not null && cell.HasPlatform)
                    {
                        cells.Add(cell);
                    }
                }
            }

            // Walls are only ever taken down, so the edges that start with one are all that can change.
            foreach (var edge in state.grid.edges)
            {
                if (edge.HasWall)
                {
                    edges.Add(edge);
                }
            }

            var allEnemies = new List<EnemyActor>(state.enemyActors.active);
            allEnemies.AddRange(state.enemyActors.inactive);
            allEnemies.Sort(EnemyActors.SortBySortOrder);
            if (allEnemies.Count > (1 << 6) - EnemyEggBase)
            {
                throw new ArgumentException("A board with " + allEnemies.Count + " enemies is more than the solver keys");
            }

            platformCells = cells.ToArray();
            starPlatforms = Array.ConvertAll(platformCells, c => c.Platform as StandardPlatform);
            wallEdges = edges.ToArray();
            enemies = allEnemies.ToArray();
            int bits = platformCells.Length * CellBits + enemies.Length * EnemyBits + wallEdges.Length;
            Words = Math.Max(1, (bits + 63) / 64);
        }

        /// <summary>How many 64-bit words a key takes.</summary>
        public int Words { get; }

        /// <summary>How many a key of a board in the middle of a turn takes: one more, for the enemies stunned so far.</summary>
        public int WordsInTurn => Words + 1;

        /// <summary>
        /// The key of a board in the middle of a turn, after the player's move and before the enemies reply: a stun lasts
        /// only until the turn ends, so it is not in a board's key, but the stunned enemies do not reply.
        /// </summary>
        public void InTurn(LevelState state, Span<ulong> key)
        {
            Of(state, key[..Words]);
            ulong stunned = 0;
            for (int i = 0; i < enemies.Length; i++)
            {
                if (enemies[i].IsStunned())
                {
                    stunned |= 1UL << i;
                }
            }

            key[Words] = stunned;
        }

        public void Of(LevelState state, Span<ulong> key)
        {
            var writer = new KeyWriter(key);
            var cells = platformCells;
            var stars = starPlatforms;
            for (int i = 0; i < cells.Length; i++)
            {
                var cell = cells[i];
                int value = stars[i] is { } standard ? standard.RemainingStarCount() : 0;
                if (cell.GetActor() is { } actor && actor is not EnemyActor)
                {
                    value |= (((int)actor.MainBugCode + 1) << 2) | (actor.BugCount << 6);
                }

                if (cell.GetEgg() is Egg egg)
                {
                    int hatchling = egg.GetActor() is EnemyActor enemy ? EnemyEggBase + Array.IndexOf(enemies, enemy) : (int)egg.GetActor().MainBugCode + 1;
                    value |= hatchling << 8;
                }

                if (cell.HasMushroom)
                {
                    value |= 1 << 14;
                }

                writer.Write(value, CellBits);
            }

            var active = state.enemyActors.active;
            foreach (var enemy in enemies)
            {
                bool inPlay = enemy.HasCell && enemy.Cell.HasPlatform && IsIn(active, enemy);
                writer.Write(inPlay ? 1 + (enemy.X * 16 + enemy.Z) * 4 + enemy.GetDirection().index : 0, EnemyBits);
            }

            foreach (var edge in wallEdges)
            {
                writer.Write(edge.HasWall ? 1 : 0, 1);
            }
        }

        // By reference: a list's own search asks every element whether it equals the enemy.
        private static bool IsIn(List<EnemyActor> list, EnemyActor enemy)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (ReferenceEquals(list[i], enemy))
                {
                    return true;
                }
            }

            return false;
        }

        private ref struct KeyWriter
        {
            private readonly Span<ulong> words;
            private int bit;

            public KeyWriter(Span<ulong> words)
            {
                this.words = words;
                words.Clear();
                bit = 0;
            }

            public void Write(int value, int width)
            {
                ulong bits = (ulong)value;
                int word = bit >> 6;
                int offset = bit & 63;
                words[word] |= bits << offset;
                if (offset + width > 64)
                {
                    words[word + 1] |= bits >> (64 - offset);
                }

                bit += width;
            }
        }
    }
}
