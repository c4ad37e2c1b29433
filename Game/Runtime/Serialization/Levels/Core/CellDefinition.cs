using System.Globalization;
using System.Text;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>
    /// One cell of a level. It is not changed after it is built (only the level decoder fills a fresh empty cell);
    /// several definitions may share one walls array, so the array is not to be written to.
    /// </summary>
    public sealed class CellDefinition : CellPositionProvider
    {
        public CellDefinition(int x, int z)
            : this(x, z, PlatformCode.None, No.Bug, false, No.Item, new bool[Direction.Count])
        {
        }

        public CellDefinition(int x, int z, PlatformCode platform, Optional<BugCode> bug, bool egg, Optional<ItemCode> item, bool[] walls)
        {
            this.x = x;
            this.z = z;
            this.platform = platform;
            this.bug = bug;
            this.egg = egg;
            this.item = item;
            this.walls = walls;
        }

        public int x { get; }

        public int z { get; }

        public PlatformCode platform { get; internal set; }

        /// <summary>The bug that starts here (inside an egg when <see cref="egg"/> is set).</summary>
        public Optional<BugCode> bug { get; internal set; }

        public bool egg { get; internal set; }

        public Optional<ItemCode> item { get; internal set; }

        /// <summary>A wall on each side, by direction index: North 0, South 1, West 2, East 3.</summary>
        public bool[] walls { get; }

        public int X => x;

        public int Z => z;

        public bool Active => platform != PlatformCode.None;

        public bool AnyWalls => walls[0] || walls[1] || walls[2] || walls[3];

        public CellDefinition MovedCopy(int dx, int dz) => new(x + dx, z + dz, platform, bug, egg, item, walls);

        public override string ToString()
        {
            var text = new StringBuilder();
            text.Append('(').Append(x.ToString(CultureInfo.InvariantCulture)).Append(", ").Append(z.ToString(CultureInfo.InvariantCulture)).Append("):");
            if (!Active)
            {
                return text.Append(" inactive").ToString();
            }

            text.Append(' ').Append(platform);
            if (item.Present)
            {
                text.Append(' ').Append(item.Get);
            }

            if (bug.Present)
            {
                text.Append(' ').Append(bug.Get);
            }

            if (egg)
            {
                text.Append(" Egg");
            }

            if (AnyWalls)
            {
                text.Append(' ');
                foreach (var direction in Direction.All)
                {
                    if (walls[direction.index])
                    {
                        text.Append(direction.name);
                    }
                }
            }

            return text.ToString();
        }
    }
}
