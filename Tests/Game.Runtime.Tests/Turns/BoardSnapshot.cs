/*
 * Flattens a level state into text, so a test can check that an undo restored the board by
 * comparing two strings. The cells come first, in the grid's stored order, then the edges that
 * carry a wall, then the sizes of the two active actor lists. Numbers are written with the
 * invariant culture and lines end in a plain newline, so the machine's settings don't alter the
 * text.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Tests.Turns
{
    /// <summary>Everything an undo must restore, as text: each platform's stars and pieces with facings and counts, the walls, who is in play.</summary>
    internal static class BoardSnapshot
    {
        public static string Of(LevelState state)
        {
            var text = new StringBuilder();
            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    // The grid holds null where there is no platform; such places write nothing.
                    if (cell is null)
                    {
                        continue;
                    }

                    var parts = new List<string>();
                    if (cell.RemainingStarCount() > 0)
                    {
                        parts.Add("stars " + cell.RemainingStarCount().ToString(CultureInfo.InvariantCulture));
                    }

                    if (cell.GetActor() is { } actor)
                    {
                        parts.Add(actor.MainBugCode + " x" + actor.BugCount.ToString(CultureInfo.InvariantCulture) + " " + actor.GetDirection().name);
                    }

                    if (cell.GetEgg() is { } egg)
                    {
                        parts.Add("egg " + egg.GetActor().MainBugCode + (egg.IsCracked ? " cracked" : string.Empty));
                    }

                    if (cell.HasMushroom)
                    {
                        parts.Add("mushroom");
                    }

                    // A platform with nothing on it writes no line, so the text lists occupied
                    // cells only. Several things on one cell share its line, separated by commas.
                    if (parts.Count > 0)
                    {
                        text.Append(cell).Append(": ").Append(string.Join(", ", parts)).Append('\n');
                    }
                }
            }

            foreach (var edge in state.grid.edges)
            {
                if (edge.HasWall)
                {
                    text.Append("wall ").Append(edge.x.ToString(CultureInfo.InvariantCulture)).Append(',').Append(edge.z.ToString(CultureInfo.InvariantCulture)).Append('\n');
                }
            }

            // Only the counts of the two lists are written, not their members; which bug stands
            // where is already told by the cell lines.
            text.Append("active ").Append(state.controlledActors.active.Count.ToString(CultureInfo.InvariantCulture))
                .Append(", enemies ").Append(state.enemyActors.active.Count.ToString(CultureInfo.InvariantCulture));
            return text.ToString();
        }
    }
}
