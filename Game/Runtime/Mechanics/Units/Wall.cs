using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A wall on an edge; squeezing leaves it standing, demolishing moves it aside so undo can bring it back.</summary>
    public sealed class Wall
    {
        public readonly Edge edge;

        public Wall(Edge edge)
        {
            this.edge = edge;
        }

        public void SetDemolishedState() => edge.SetWallDemolishedState();

        public void RestoreDemolishedState(bool includePhysical) => edge.RestoreWallDemolishedState();
    }
}
