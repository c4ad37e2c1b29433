namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>What stands on a cell, as bits: a player's bug, an enemy, or an egg or mushroom that blocks enemies.</summary>
    public static class PieceFlags
    {
        public const byte ControlledActor = 1;
        public const byte EnemyActor = 2;
        public const byte EnemyBlocking = 4;

        public static byte Of(Cell cell) => (byte)(
            (cell.HasControlledActor ? ControlledActor : 0)
            | (cell.HasEnemyActor ? EnemyActor : 0)
            | (cell.HasEnemyBlockingPiece ? EnemyBlocking : 0));
    }
}
