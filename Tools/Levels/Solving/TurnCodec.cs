/*
 * Turns the state changes of a turn into a flat list of integers and back. The constructor numbers
 * the actors, eggs, mushrooms and walls of one board, and both directions rely on those numbers.
 * The public Write puts down a count of moves and then lets the private Write add one block per
 * move; Read walks the same layout with a single cursor. Nothing separates or labels the values,
 * so any change to the order or bit layout on one side must be made on the other too.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// A turn's state changes as plain numbers, with every piece named by its place among the board's pieces. Every core
    /// builds its board from the same level, so a record written on one board applies on any other standing at the same
    /// node: a core walks to a board by applying records, without building the turns that led there again.
    /// </summary>
    internal sealed class TurnCodec
    {
        private readonly LevelState state;
        private readonly Actor[] actors;
        /// <summary>
        /// Keyed by reference, so two pieces that compare equal still get numbers of their own.
        /// </summary>
        private readonly Dictionary<Actor, int> actorIds = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<Egg, int> eggIds = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<Mushroom, int> mushroomIds = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<Wall, int> wallIds = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Walls by number, as found at construction. Read looks here and not at the edges, so a
        /// number keeps its meaning whichever edges have walls later.
        /// </summary>
        private readonly Wall[] walls;

        public TurnCodec(LevelState state)
        {
            this.state = state;
            var all = new List<Actor>(state.controlledActors.active);
            all.AddRange(state.controlledActors.inactive);
            var enemies = new List<EnemyActor>(state.enemyActors.active);
            enemies.AddRange(state.enemyActors.inactive);
            // Active and inactive enemies are sorted as one list, so their numbers come from the
            // sort order and not from which list held them.
            enemies.Sort(EnemyActors.SortBySortOrder);
            all.AddRange(enemies);
            actors = all.ToArray();
            for (int i = 0; i < actors.Length; i++)
            {
                actorIds[actors[i]] = i;
            }

            // Read indexes the live egg list with these numbers, so its order must not change
            // while the codec is in use; the same goes for the mushrooms.
            for (int i = 0; i < state.eggs.eggs.Count; i++)
            {
                eggIds[state.eggs.eggs[i]] = i;
            }

            for (int i = 0; i < state.mushrooms.mushrooms.Count; i++)
            {
                mushroomIds[state.mushrooms.mushrooms[i]] = i;
            }

            var standing = new List<Wall>();
            foreach (var edge in state.grid.edges)
            {
                if (edge.HasWall)
                {
                    wallIds[edge.GetWall()] = standing.Count;
                    standing.Add(edge.GetWall());
                }
            }

            walls = standing.ToArray();
        }

        /// <summary>The record of a turn: the player's move, then the enemies' replies.</summary>
        public void Write(Move controlled, List<Move> replies, List<int> record)
        {
            // Appends without clearing, so the caller empties the list between turns. A move with
            // two replies starts with 3.
            record.Add(1 + replies.Count);
            Write(controlled.GetStateChanges(), record);
            for (int i = 0; i < replies.Count; i++)
            {
                Write(replies[i].GetStateChanges(), record);
            }
        }

        /// <summary>Rebuilds the turn's changes from the grid's turn pool, in the order the turn applies them.</summary>
        public void Read(ReadOnlySpan<int> record, List<StateChanges> into)
        {
            into.Clear();
            int at = 0;
            // The count must be there: an empty record throws here.
            int moves = record[at++];
            for (int m = 0; m < moves; m++)
            {
                var changes = StateChanges.Create(state.grid);
                int counts = record[at++];
                // One byte per kind of piece: 2 actors, 1 egg and 1 wall give 2 + 256 + 16777216 =
                // 16777474.
                for (int i = 0, n = counts & 0xFF; i < n; i++)
                {
                    var actor = actors[record[at++]];
                    int a = record[at++];
                    int b = record[at++];
                    // Creating the change needs the starting cell, so both words are read first.
                    var change = changes.GetOrCreateActorChange(actor, state.grid.GetCell(Position(a, 0)));
                    change.fromPosition = Position(a, 0);
                    change.toPosition = Position(a, 8);
                    change.fromDirection = Direction.All[(a >> 16) & 3];
                    change.toDirection = Direction.All[(a >> 18) & 3];
                    change.attacked = (a & (1 << 20)) != 0;
                    change.enemyStunned = (a & (1 << 21)) != 0;
                    // Bit 0 says whether there is a star cell at all, since a cell at (0, 0) packs
                    // to zero as well.
                    change.starCellReached = (b & 1) != 0 ? state.grid.GetCell(Position(b, 1)) : null;
                    change.starsAcquired = (b >> 9) & 3;
                    // Stored four higher to stay non-negative, so three bits hold -4 to 3. With no
                    // star cell, 2 stars and a delta of -1, the word is 1024 + 6144 = 7168; 7168
                    // >> 11 is 3, and 3 - 4 gives -1 back.
                    change.mergeDelta = ((b >> 11) & 7) - 4;
                }

                for (int i = 0, n = (counts >> 8) & 0xFF; i < n; i++)
                {
                    var change = changes.GetOrCreateEggChange(state.eggs.eggs[record[at++]]);
                    int a = record[at++];
                    change.fromPosition = Position(a, 0);
                    change.toPosition = Position(a, 8);
                    change.cracked = (a & (1 << 16)) != 0;
                }

                for (int i = 0, n = (counts >> 16) & 0xFF; i < n; i++)
                {
                    var change = changes.GetOrCreateMushroomChange(state.mushrooms.mushrooms[record[at++]]);
                    int a = record[at++];
                    change.fromPosition = Position(a, 0);
                    change.toPosition = Position(a, 8);
                }

                // The mask also drops the sign bits that the shift copies in when the wall count
                // is 128 or more.
                for (int i = 0, n = (counts >> 24) & 0xFF; i < n; i++)
                {
                    // Number and flag share one word: wall 5 demolished is 11, and 11 >> 1 is 5.
                    int a = record[at++];
                    var change = changes.GetOrCreateWallChange(walls[a >> 1]);
                    change.demolished = (a & 1) != 0;
                }

                into.Add(changes);
            }
        }

        private void Write(StateChanges changes, List<int> record)
        {
            // A count above 255 would run into the next kind's byte.
            record.Add(changes.actorChanges.Count | (changes.eggChanges.Count << 8) | (changes.mushroomChanges.Count << 16) | (changes.wallChanges.Count << 24));
            foreach (var change in changes.actorChanges)
            {
                // A piece that was not on the board at construction has no number, and the lookup
                // throws.
                record.Add(actorIds[change.actor]);
                // Positions fill bits 0 to 15, directions two bits each from 16 and 18, flags bits
                // 20 and 21. A direction's index must be its place in Direction.All, where Read
                // looks it up.
                record.Add(Pack(change.fromPosition, 0) | Pack(change.toPosition, 8) | (change.fromDirection.index << 16) | (change.toDirection.index << 18)
                    | (change.attacked ? 1 << 20 : 0) | (change.enemyStunned ? 1 << 21 : 0));
                int star = change.starCellReached is { } cell ? 1 | Pack(cell.Position, 1) : 0;
                record.Add(star | (change.starsAcquired << 9) | ((change.mergeDelta + 4) << 11));
            }

            foreach (var change in changes.eggChanges)
            {
                record.Add(eggIds[change.egg]);
                record.Add(Pack(change.fromPosition, 0) | Pack(change.toPosition, 8) | (change.cracked ? 1 << 16 : 0));
            }

            foreach (var change in changes.mushroomChanges)
            {
                record.Add(mushroomIds[change.mushroom]);
                record.Add(Pack(change.fromPosition, 0) | Pack(change.toPosition, 8));
            }

            foreach (var change in changes.wallChanges)
            {
                record.Add((wallIds[change.wall] << 1) | (change.demolished ? 1 : 0));
            }
        }

        // A grid position in eight bits: the board has fewer than sixteen columns and rows.
        private static int Pack(GridPosition position, int shift) => ((position.x << 4) | position.z) << shift;

        /// <summary>
        /// Undoes Pack for the same shift: (3, 5) packs to 53 at shift 0, and 53 &gt;&gt; 4 is 3,
        /// 53 &amp; 15 is 5. The masks cut off the neighbouring fields.
        /// </summary>
        private static GridPosition Position(int packed, int shift) => new((packed >> (shift + 4)) & 15, (packed >> shift) & 15);
    }
}
