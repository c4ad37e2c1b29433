namespace Pellgrove.Game.Runtime.Shared.Grids
{
    /// <summary>Anything with an integer board position.</summary>
    public interface CellPositionProvider
    {
        int X { get; }

        int Z { get; }
    }
}
