/*
 * Holds an immutable integer board position and offers it through CellPositionProvider, the form
 * in which GridMetadata lists its cells.
 */
using System.Globalization;

namespace Pellgrove.Game.Runtime.Shared.Grids
{
    public readonly struct CellCoord : CellPositionProvider
    {
        public readonly int x;
        public readonly int z;

        public CellCoord(int x, int z)
        {
            this.x = x;
            this.z = z;
        }

        public int X => x;

        public int Z => z;

        /// <summary>
        /// Invariant culture keeps the text independent of the device's locale.
        /// </summary>
        public override string ToString() => "(" + x.ToString(CultureInfo.InvariantCulture) + ", " + z.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
