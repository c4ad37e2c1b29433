/*
 * Reads a move back from text by splitting it at the commas and looking the last part up among the
 * known directions; text that does not fit gives null instead of an exception.
 */
using System.Globalization;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Tools.Levels.Commands
{
    /// <summary>A move in its text form "x,z,D", as a solution prints it.</summary>
    public static class MoveText
    {
        public static MoveDef? TryParse(string text)
        {
            var parts = text.Split(',');
            // Signs and spaces are refused by the empty number style: "5,6,E" passes, "-5,6,E" and
            // "5, 6,E" do not.
            if (parts.Length != 3
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int x)
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int z))
            {
                return null;
            }

            foreach (var direction in Direction.All)
            {
                // The match is case-sensitive, so "5,6,e" finds no direction.
                if (direction.name == parts[2])
                {
                    return new MoveDef(x, z, direction);
                }
            }

            return null;
        }
    }
}
