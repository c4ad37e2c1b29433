/*
 * Builds the replay's JSON lines. Turn writes the move and its result, then hands the same writer
 * to one helper after another, and each adds its own arrays to the open object; Error writes the
 * shorter form for a move that could not be played. Pieces that need sorting are first gathered in
 * a new list, so a line has a settled order while the state's own lists keep theirs.
 */
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Text.Json;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>One line of JSON per replayed turn: the move, its result and every piece on the board.</summary>
    public static class ReplayJson
    {
        /// <summary>
        /// The move is written as it was given, since it may not parse; the writer escapes quotes
        /// and line breaks in it.
        /// </summary>
        public static string Error(int turn, string move, string message) => Write(writer =>
        {
            writer.WriteNumber("turn", turn);
            writer.WriteString("move", move);
            writer.WriteString("error", message);
        });

        /// <summary>
        /// The state must already hold the turn's changes, as the pieces are written where they
        /// stand now.
        /// </summary>
        public static string Turn(int turn, MoveDef move, bool meaningful, TurnResult result, LevelState state) => Write(writer =>
        {
            writer.WriteNumber("turn", turn);
            writer.WriteString("move", move.ToString());
            writer.WriteBoolean("meaningful", meaningful);
            writer.WriteString("result", result.ToString());
            WriteControlled(writer, state);
            WriteEnemies(writer, state);
            WriteEggs(writer, state);
            WriteMushrooms(writer, state);
            WriteStarsAndWalls(writer, state);
        });

        // Bugs still in an egg have no cell yet: the egg stands for them.
        private static void WriteControlled(Utf8JsonWriter writer, LevelState state)
        {
            // The flag records which list an actor came from, since both kinds end up in one
            // array.
            var actors = new List<(Actor actor, bool active)>();
            foreach (var actor in state.controlledActors.active)
            {
                actors.Add((actor, true));
            }

            foreach (var actor in state.controlledActors.inactive)
            {
                if (actor.HasCell)
                {
                    actors.Add((actor, false));
                }
            }

            // Ordered by x, then z, then active first; b is compared to a to put true before
            // false. Given 5,6 inactive, 5,6 active and 4,9, the output is 4,9, then 5,6 active,
            // then 5,6 inactive. The last step matters because the list's sort does not keep the
            // order of equal items.
            actors.Sort((a, b) => a.actor.X != b.actor.X ? a.actor.X - b.actor.X : a.actor.Z != b.actor.Z ? a.actor.Z - b.actor.Z : b.active.CompareTo(a.active));
            writer.WriteStartArray("controlled");
            foreach (var (actor, active) in actors)
            {
                writer.WriteStartObject();
                writer.WriteString("code", actor.MainBugCode.ToString());
                writer.WriteNumber("x", actor.X);
                writer.WriteNumber("z", actor.Z);
                writer.WriteNumber("count", actor.BugCount);
                writer.WriteBoolean("active", active);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        private static void WriteEnemies(Utf8JsonWriter writer, LevelState state)
        {
            var enemies = new List<(EnemyActor enemy, bool active)>();
            foreach (var enemy in state.enemyActors.active)
            {
                enemies.Add((enemy, true));
            }

            foreach (var enemy in state.enemyActors.inactive)
            {
                // An inactive enemy is shown only while it still has a cell to report.
                if (enemy.HasCell)
                {
                    enemies.Add((enemy, false));
                }
            }

            // Enemies go by their order value and not by position, so readers must not expect them
            // sorted by x and z.
            enemies.Sort((a, b) => a.enemy.GetOrder() - b.enemy.GetOrder());
            writer.WriteStartArray("enemies");
            foreach (var (enemy, active) in enemies)
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", enemy.X);
                writer.WriteNumber("z", enemy.Z);
                writer.WriteString("direction", enemy.GetDirection().name);
                writer.WriteBoolean("stunned", enemy.IsStunned());
                writer.WriteBoolean("active", active);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        private static void WriteEggs(Utf8JsonWriter writer, LevelState state)
        {
            // Sorting a copy leaves the state's list in its order for the turns still to come.
            var eggs = new List<Egg>(state.eggs.eggs);
            eggs.Sort((a, b) => a.X != b.X ? a.X - b.X : a.Z - b.Z);
            writer.WriteStartArray("eggs");
            foreach (var egg in eggs)
            {
                writer.WriteStartObject();
                writer.WriteString("code", egg.GetActor().MainBugCode.ToString());
                writer.WriteNumber("x", egg.X);
                writer.WriteNumber("z", egg.Z);
                writer.WriteBoolean("cracked", egg.IsCracked);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        private static void WriteMushrooms(Utf8JsonWriter writer, LevelState state)
        {
            var mushrooms = new List<Mushroom>();
            foreach (var mushroom in state.mushrooms.mushrooms)
            {
                // Mushrooms that are not in play are left out, so the array can be shorter than
                // the state's list.
                if (mushroom.IsInPlay())
                {
                    mushrooms.Add(mushroom);
                }
            }

            mushrooms.Sort((a, b) => a.X != b.X ? a.X - b.X : a.Z - b.Z);
            writer.WriteStartArray("mushrooms");
            foreach (var mushroom in mushrooms)
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", mushroom.X);
                writer.WriteNumber("z", mushroom.Z);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        private static void WriteStarsAndWalls(Utf8JsonWriter writer, LevelState state)
        {
            writer.WriteStartArray("stars");
            // Stars are written straight from the grid, in the order of its cells. Places without
            // a cell are null and are skipped, as is a cell with no stars remaining.
            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    if (cell is not null && cell.RemainingStarCount() > 0)
                    {
                        writer.WriteStartObject();
                        writer.WriteNumber("x", cell.x);
                        writer.WriteNumber("z", cell.z);
                        writer.WriteNumber("count", cell.RemainingStarCount());
                        writer.WriteEndObject();
                    }
                }
            }

            writer.WriteEndArray();

            var walls = new List<(int x, int z)>();
            foreach (var edge in state.grid.edges)
            {
                if (edge.HasWall)
                {
                    // Doubling keeps half coordinates whole: a wall at 5.5,6 is written as 11,12.
                    // Without it the cast would cut the half off, and two walls could get the same
                    // numbers.
                    walls.Add(((int)(edge.x * 2), (int)(edge.z * 2)));
                }
            }

            walls.Sort((a, b) => a.x != b.x ? a.x - b.x : a.z - b.z);
            writer.WriteStartArray("walls");
            foreach (var (x, z) in walls)
            {
                writer.WriteStartObject();
                writer.WriteNumber("doubleX", x);
                writer.WriteNumber("doubleZ", z);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        }

        /// <summary>
        /// Wraps the body in one object; the writer does not indent by default, so the result stays
        /// on a single line.
        /// </summary>
        private static string Write(System.Action<Utf8JsonWriter> body)
        {
            using var stream = new MemoryStream();
            // The inner block disposes the writer before the stream is read, because that is what
            // flushes its buffered text into the stream.
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();
                body(writer);
                writer.WriteEndObject();
            }

            return Encoding.UTF8.GetString(stream.ToArray());
        }
    }
}
