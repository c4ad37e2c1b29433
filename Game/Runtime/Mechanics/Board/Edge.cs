using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>The side shared by two cells; it may carry a wall.</summary>
    public sealed class Edge
    {
        public readonly float x;
        public readonly float z;
        public readonly Direction direction;
        private Wall? wall;
        private Wall? demolishedWall;

        public Edge(float x, float z, Direction direction)
        {
            this.x = x;
            this.z = z;
            this.direction = direction;
        }

        public bool HasWall => wall is not null;

        public Wall GetWall() => wall!;

        public Wall? DemolishedWall => demolishedWall;

        public void EnsureWallAdded()
        {
            wall ??= new Wall(this);
        }

        public void SetWallDemolishedState()
        {
            demolishedWall = wall;
            wall = null;
        }

        public void RestoreWallDemolishedState()
        {
            wall = demolishedWall;
            demolishedWall = null;
        }
    }
}
