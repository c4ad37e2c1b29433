using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>Each direction turned left, right and back, by direction index; the path search asks for them at every cell.</summary>
    internal static class QuarterTurns
    {
        public static readonly Direction[] Left = Table(d => d.TurnLeft());
        public static readonly Direction[] Right = Table(d => d.TurnRight());
        public static readonly Direction[] Back = Table(d => d.Inverse());

        private static Direction[] Table(System.Func<Direction, Direction> turn)
        {
            var table = new Direction[Direction.Count];
            foreach (var direction in Direction.All)
            {
                table[direction.index] = turn(direction);
            }

            return table;
        }
    }
}
