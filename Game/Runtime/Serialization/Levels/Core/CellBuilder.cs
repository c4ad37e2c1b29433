/*
 * Gathers the contents of one cell through chained calls, each returning the same builder, and
 * turns them into a CellDefinition in Build. Egg and walls are false unless set; a repeated Bug or
 * Item call replaces the earlier value.
 */
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    public sealed class CellBuilder
    {
        private readonly int x;
        private readonly int z;
        private readonly PlatformCode platform;
        private readonly bool[] walls = new bool[Direction.Count];
        private Optional<BugCode> bug;
        private bool egg;
        private Optional<ItemCode> item;

        public CellBuilder(int x, int z, PlatformCode platform)
        {
            this.x = x;
            this.z = z;
            this.platform = platform;
        }

        public CellBuilder Bug(BugCode code)
        {
            bug = code;
            return this;
        }

        public CellBuilder Egg()
        {
            egg = true;
            return this;
        }

        public CellBuilder Item(ItemCode code)
        {
            item = code;
            return this;
        }

        public CellBuilder WallNorth() => Wall(Direction.North);

        public CellBuilder WallSouth() => Wall(Direction.South);

        public CellBuilder WallWest() => Wall(Direction.West);

        public CellBuilder WallEast() => Wall(Direction.East);

        /// <summary>
        /// Call this last: the definition receives the builder's own walls array, so a wall set
        /// afterwards would also appear in the cell already built.
        /// </summary>
        public CellDefinition Build() => new(x, z, platform, bug, egg, item, walls);

        private CellBuilder Wall(Direction direction)
        {
            walls[direction.index] = true;
            return this;
        }
    }
}
